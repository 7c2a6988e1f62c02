using Morvex.Game.Art;

namespace Morvex.Tests.Engine;

public class IdleDrawingTests
{
    /// <summary>
    /// Labels that stand still, one of them a name field with its caret showing, in either direction: once their text is
    /// rasterised, drawing them again builds nothing on the heap.
    /// </summary>
    [Theory]
    [InlineData("Ada")]
    [InlineData("محمد")]
    public void DrawingStillLabelsAgainAllocatesNothing(string name)
    {
        var driver = new Driver();
        var field = new Label(name, 40, 300, 80) { OneLine = true, ShowsCaret = true };
        driver.Scene.Add(new SceneObject("Screen", new ScreenLayer(),
            new SceneObject("Title", new Label("Round 2/9", 40, 300, 80)), new SceneObject("Name", field)));
        var frames = new FrameBuilder(Fonts.Typesetter);
        var viewport = new Viewport(new Vector2(540, 960));
        for (var i = 0; i < 3; i++)
            frames.Build(driver.Stage, viewport);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
            frames.Build(driver.Stage, viewport);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
