/*
 * Sends pointer, key and text events into a stage and checks who receives them, and in what order.
 * Probes, button callbacks and the field's Submitted handler write to one list, heard, which is
 * compared whole, so an extra event fails a test as surely as a lost one. xUnit builds the class
 * anew for each case, so no scene or list is shared.
 */
namespace Morvex.Tests.Engine;

public class InputTests
{
    private static readonly Vector2 Middle = Host.DesignScreen / 2;

    private readonly Driver driver = new();
    private readonly List<string> heard = [];

    [Fact]
    public void ADragWithinOneFrameIsDeliveredWholeAndInOrder()
    {
        driver.Scene.Add(new SceneObject("Camera", new Camera()).At(0, 10).Turned(90, 0, 0));
        var piece = driver.Scene.Add(new SceneObject("piece", new HitBox(Vector3.One), new Probe(heard)).At(-2, 0));
        var slot = driver.Scene.Add(new SceneObject("slot", new HitBox(Vector3.One), new Probe(heard)).At(2, 0, 3));

        // Zero seconds puts press, move and release in one frame. Drag and release still go to
        // piece, where the press began, though the pointer is over slot by then.
        driver.Drag(piece, slot, seconds: 0);

        Assert.Equal("enter piece, press piece, over piece, leave piece, enter slot, drag piece, release piece, over slot",
            string.Join(", ", heard));
    }

    [Fact]
    public void EveryTapOfAFrameReachesTheTopmostButtonAlone()
    {
        driver.Scene.Add(new SceneObject("Camera", new Camera()));
        driver.Scene.Add(ButtonNamed("world").At(0, 0, 5));
        // Layer 2 beats layer 1 and the world; within it the last sibling that is shown wins.
        driver.Scene.Add(new SceneObject(
            "High", new ScreenLayer(2), ButtonNamed("under"), ButtonNamed("top"), ButtonNamed("hidden").Hidden()));
        driver.Scene.Add(new SceneObject("Low", new ScreenLayer(1), ButtonNamed("low")));

        for (var i = 0; i < 29; i++)
        {
            driver.Send(InputKind.PointerDown, Middle);
            driver.Send(InputKind.PointerUp, Middle);
        }
        driver.Tap(Middle);

        Assert.Equal(Enumerable.Repeat("top", 30), heard);
    }

    [Fact]
    public void APressThatSlidesOffOrLosesTheFocusIsNoClick()
    {
        driver.Scene.Add(new SceneObject("Screen", new ScreenLayer(), ButtonNamed("button")));

        driver.Drag(Middle, Vector2.Zero);
        driver.Send(InputKind.PointerDown, Middle);
        // No release follows, so losing the focus must itself end the press.
        driver.Stage.NotifyFocus(false);
        driver.Frame();

        Assert.Empty(heard);
        Assert.False(driver.Scene.Pointer.IsDown);
    }

    [Fact]
    public void ATapJustBeforeTheScreenIsCoveredDoesNotLandAfterwards()
    {
        driver.Scene.Add(new SceneObject("Screen", new ScreenLayer(), ButtonNamed("button")));
        // Covers the stage while the tap's frame is under way; the later, uncovered frame shows
        // that the tap was dropped, not kept.
        driver.Stage.Overlay.Add(new SceneObject("Ad", new Probe(heard) { Started = () => driver.Stage.IsCovered = true }));

        driver.Tap(Middle);
        driver.Stage.IsCovered = false;
        driver.Frame();

        Assert.Empty(heard);
    }

    [Fact]
    public void AFieldTakesTheKeysWhileItHasTheFocus()
    {
        var label = new Label("", 40, 400, 100);
        // The limit counts whole characters as read, not chars: the accented e is one, and
        // Backspace takes the emoji in one go. With two of four places filled, 日本 replaces the
        // composition and 語 is dropped.
        var field = new TextField(label) { MaxLength = 4, Submitted = text => heard.Add($"submitted {text}") };
        driver.Scene.Add(new SceneObject(
            "Screen", new ScreenLayer(), new Probe(heard), new SceneObject("Field", new HitBox(400, 100), label, field)));

        driver.Tap("Field");
        driver.Type("ae\u0301🙂");
        driver.Press(Key.Backspace);
        driver.Stage.Send(new InputEvent(InputKind.Composition) { Text = "にほ" });
        driver.Frame();
        Assert.Equal("ae\u0301にほ", label.Text);

        driver.Type("日本語");
        driver.Press(Key.Enter);
        driver.Type("7");
        Assert.Equal(["submitted ae\u0301日本", "typed 7"], heard);
    }

    private SceneObject ButtonNamed(string name) => new(name, new HitBox(200, 200), new Button(() => heard.Add(name)));
}
