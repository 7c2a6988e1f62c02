/*
 * Checks which layout a screen size picks and how pooled floating texts are reused, paused and
 * placed. Each test first builds a Session, since the static fields of Player_RACE and Player_IQ
 * and FloatingText.instance are reached without passing one in. Time then passes through Frame and
 * Wait.
 */
using Morvex.Game.Iq;
using Morvex.Game.Race;
using Morvex.Game.Shell;

namespace Morvex.Tests.Shell;

public class FloatingTextTests
{
    [Theory]
    [InlineData(1080, 2340, "iPhoneX", 0, 566, 25)]
    [InlineData(1668, 2388, "iPad", 150, 250, 15)]
    [InlineData(1242, 2208, "iPhone7", 100, 400, 20)]
    [InlineData(1080, 1920, null, 100, 400, 21)]
    [InlineData(1080, 2160, null, 100, 300, 22.5f)]
    [InlineData(720, 1281, "TRUE 1", 50, 400, 20)]
    [InlineData(720, 1282, "TRUE 7", 50, 250, 25)]
    [InlineData(300, 460, "TRUE 3", 50, 250, 25)]
    [InlineData(1000, 2206, "TRUE 4", 50, 300, 25)]
    [InlineData(1000, 1540, "TRUE 5", 105, 360, 23)]
    [InlineData(1000, 1373, "TRUE 6", 90, 250, 23)]
    [InlineData(1000, 1374, "TRUE 7", 50, 250, 25)]
    public void TheFirstRuleThatFitsTheScreenGivesTheLayout(
        int width, int height, string? line, float keypad, float countDown, float view)
    {
        // The session is built for its effect alone: starting it on this screen sets the static
        // fields compared below.
        _ = new Session(new SessionSetup { Settings = new() { Screen = new(width, height) } });

        // A null row expects no log line, yet its screen still has layout numbers to match.
        Assert.Equal(line, DeviceLayout.For(width, height).LogLines.FirstOrDefault());
        Assert.Equal(
            (keypad, countDown, view),
            (Player_RACE.m_IPAD_KEYPAD_OFFSET, Player_RACE.m_CountDownText_Y, Player_IQ.m_PuzzleFocusFieldView));
    }

    [Fact]
    public void APoolGrowsOnlyWhenAllItsItemsAreBusyAndTextsWaitOutAPause()
    {
        var session = new Session();
        var pool = FloatingText.instance.Owner.FindChild("StatusParent")!;
        for (var wave = 0; wave < 2; wave++)
        {
            for (var i = 0; i < 3; i++)
                FloatingText.instance.InitializeScriptableText(FloatingText.StatusStyle, default, "Hello");
            // At scale 0 three seconds of waiting leave the three texts up; back at scale 1 the
            // same wait ends them.
            session.Scene.Time.Scale = 0;
            session.Wait(3);
            Assert.Equal(3, session.Shown<FloatingTextComponent>().Count());
            session.Scene.Time.Scale = 1;
            session.Wait(3);
            Assert.False(session.Sees("Hello"));
        }
        // Two waves of three texts were shown, so the second must have reused the first one's
        // items.
        Assert.Equal(3, pool.Children.Count);
    }

    [Fact]
    public void AWorldTextFollowsItsPointEndsBehindTheCameraAndItsItemStillWorks()
    {
        var session = new Session();
        var camera = session.Scene.Camera!;
        var behind = camera.Owner.Position - camera.Owner.Forward * 9;
        FloatingText.instance.InitializeScriptableText(FloatingText.AnswerStyle, behind, "1");
        session.Frame();
        Assert.Empty(session.Shown<FloatingTextComponent>());

        FloatingText.instance.InitializeScriptableText(FloatingText.AnswerStyle, Vector3.Zero, "2");
        camera.Owner.Position += Vector3.UnitX;
        session.Frame();
        var item = Assert.Single(session.Shown<FloatingTextComponent>());
        // The text was given the origin but is compared with a point 3 units above it, seen
        // through the moved camera.
        Assert.Equal(camera.WorldToScreen(new Vector3(0, 3, 0)).X, item.Owner.Position.X, 0.1f);
    }
}
