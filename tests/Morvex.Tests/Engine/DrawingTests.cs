using Morvex.Game.Art;

namespace Morvex.Tests.Engine;

public class DrawingTests
{
    [Theory]
    [InlineData("Round 2/9", "Round 2/9")]
    [InlineData("الجولة 123", "123|الجولة ")]
    [InlineData("الجولة 2/9 من 75%", "75%| من |2/9|الجولة ")]
    [InlineData("MORVEX 1 مكتمل", "MORVEX 1 |مكتمل")]
    [InlineData("2. ⁨محمد⁩", "2. ⁨|محمد|⁩")]
    [InlineData("2. ⁨محمد 7⁩", "2. ⁨|7|محمد |⁩")]
    [InlineData("الفائز ⁨Ana 2⁩", "⁩|Ana 2|الفائز ⁨")]
    [InlineData("2. ⁨Ana ⁨محمد⁩⁩", "2. ⁨|Ana ⁨|محمد|⁩|⁩")]
    [InlineData("2. ⁨محمد", "2. ⁨|محمد")]
    public void RunsAreOrderedFromLeftToRightWithNumbersKeptWholeAndIsolatesApart(string line, string expected) =>
        Assert.Equal(expected, string.Join('|', TextDirection.Arrange(line, _ => false).Select(run => line[run.Stretch])));

    /// <summary>The marks round an isolated name take no room, and leave the name in the fonts it had alone.</summary>
    [Theory]
    [InlineData("2. Ada")]
    [InlineData("2. 王伟")]
    [InlineData("2. Zoë 김")]
    public void IsolateMarksDrawAsNothing(string row)
    {
        static byte[] PixelsOf(string text)
        {
            var driver = new Driver();
            driver.Scene.Add(new SceneObject("Screen", new ScreenLayer(), new Label(text, 50, 1000, 100)));
            var list = new FrameBuilder(Fonts.Typesetter).Build(driver.Stage, new Viewport(new Vector2(540, 960)));
            using var pixels = list.Batches.ToArray()[^1].State.Picture!.Render();
            return pixels.Bytes;
        }
        Assert.Equal(PixelsOf(row), PixelsOf(row[..3] + TextDirection.Isolated(row[3..])));
    }

    [Fact]
    public void ALabelWrapsBeforeItShrinks()
    {
        Assert.Equal(40, new Label("zwei Wörter", 40, 160, 100).FittedSize(Fonts.Typesetter));
        Assert.InRange(new Label("Unzertrennlich", 40, 160, 100).FittedSize(Fonts.Typesetter), 18, 26);
    }

    [Fact]
    public void ShapesAreBatchedHiddenOnesCulledAndALabelIsRasterisedOnlyWhenItChanges()
    {
        var driver = new Driver();
        var (cube, label) = (Meshes.Box(1, 1, 1), new Label("1", 40, 200, 100));
        driver.Scene.Add(new SceneObject("World",
            new Camera(),
            new SceneObject("Cubes", Enumerable.Range(-100, 200)
                .Select(z => new SceneObject("Cube", new Model(cube, Color.White)).At(0, 0, z + 0.5f)))));
        driver.Scene.Add(new SceneObject("Screen", new ScreenLayer(), label));
        var frames = new FrameBuilder(Fonts.Typesetter);
        DrawBatch[] Draw() => frames.Build(driver.Stage, new Viewport(new Vector2(540, 960))).Batches.ToArray();

        var first = Draw();
        Assert.Equal(
            [DrawMode.Opaque, DrawMode.Solid, DrawMode.Blended, DrawMode.InFront], first.Select(batch => batch.State.Mode));
        Assert.InRange(first[1].IndexCount / 6, 99, 101);
        Assert.Same(first[^1].State.Picture, Draw()[^1].State.Picture);

        label.Text = "2";
        Assert.NotSame(first[^1].State.Picture, Draw()[^1].State.Picture);
    }

    /// <summary>A long slab, with a number on it, over or under the eye of a camera that looks along it.</summary>
    [Theory]
    [InlineData(16, 3, false, "gone")]
    [InlineData(16, 12, false, "faded")]
    [InlineData(16, 20, false, "solid")]
    [InlineData(16, -1.5f, false, "gone")]
    [InlineData(16, -3, false, "faded")]
    [InlineData(16, -5, false, "solid")]
    [InlineData(16, 3, true, "solid")]
    [InlineData(0, 0.5f, false, "solid")]
    public void AMeshFadesOutOfTheWayOfACameraThatKeepsItsDistance(float clearance, float height, bool watched, string seen)
    {
        var driver = new Driver();
        var camera = new Camera { Clearance = clearance };
        var slab = new SceneObject("Slab", new Model(Meshes.Box(40, 0.5f, 400), Color.White),
            new SceneObject("Number", new Label("7", 40, 100, 100)).At(0, 0.3f, 20)).At(0, height, 0);
        driver.Scene.Add(new SceneObject("World", new SceneObject("Eye", camera), slab));
        if (watched)
            camera.Watched.Add(slab);

        var list = new FrameBuilder(Fonts.Typesetter).Build(driver.Stage, new Viewport(new Vector2(540, 960)));
        var opacity = 0f;
        foreach (var batch in list.Batches)
        {
            for (var i = batch.FirstIndex; i < batch.FirstIndex + batch.IndexCount && batch.State.Mode != DrawMode.Opaque; i++)
                opacity = Math.Max(opacity, (list.Vertices[list.Indices[i]].Color >> 24) / 255f);
        }
        Assert.Equal(seen, opacity switch { 0 => "gone", 1 => "solid", _ => "faded" });
    }
}
