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

    /// <summary>
    /// A long slab, with a number on it, over or under the eye of a camera that looks along it. What lies wholly above the
    /// eye would be seen from beneath, and goes however far it is; what the eye looks down on goes just under it, where it is
    /// seen edge on, and while it stands between the eye and what the camera keeps in sight, there 10 units down.
    /// </summary>
    [Theory]
    [InlineData(16, 3, false, "gone")]
    [InlineData(16, 12, false, "gone")]
    [InlineData(16, 60, false, "gone")]
    [InlineData(16, 0.5f, false, "gone")]
    [InlineData(16, -1.5f, false, "gone")]
    [InlineData(16, -5, false, "gone")]
    [InlineData(16, -30, false, "solid")]
    [InlineData(16, 3, true, "solid")]
    [InlineData(16, 60, true, "solid")]
    [InlineData(0, 0.5f, false, "solid")]
    public void AMeshFadesOutOfTheWayOfACameraThatKeepsItsDistance(float clearance, float height, bool watched, string seen)
    {
        var slab = new SceneObject("Slab", new Model(Meshes.Box(40, 0.5f, 400), Color.White),
            new SceneObject("Number", new Label("7", 40, 100, 100)).At(0, 0.3f, 20)).At(0, height, 0);
        var view = new ClearView { Clearance = clearance, Focus = () => new Vector3(0, -10, 20) };
        if (watched)
            view.Watch(slab);
        Assert.Equal(seen, Opacity(view, slab) switch { 0 => "gone", 1 => "solid", _ => "faded" });
    }

    /// <summary>
    /// Beside the eye, what reaches above it fades from the clearance in, and what fades by itself goes at once; what lies
    /// outside the part of the world that is kept clear is left as it is, and a watched part is whole until the eye comes
    /// within its own distance, as it would pass through it.
    /// </summary>
    [Theory]
    [InlineData(12, false, 0, 1, "faded")]
    [InlineData(20, false, 0, 1, "solid")]
    [InlineData(20, false, 0, 0.5f, "gone")]
    [InlineData(20, true, 0, 0.5f, "faded")]
    [InlineData(5, true, 0, 1, "solid")]
    [InlineData(5, false, 12, 1, "gone")]
    [InlineData(12.5f, false, 12, 1, "faded")]
    [InlineData(13, false, 12, 1, "solid")]
    public void AWallBesideTheEyeFadesByItsDistanceUnlessItIsLeftOutOrWatched(
        float distance, bool elsewhere, float nearest, float opacity, string seen)
    {
        var wall = new SceneObject("Wall", new Model(Meshes.Box(0.5f, 40, 400), Color.White)) { Opacity = opacity }
            .At(distance + 0.25f, 0, 0);
        var view = new ClearView { Clearance = 16, Within = elsewhere ? new SceneObject("Elsewhere") : null };
        if (nearest > 0)
            view.Watch(wall, nearest);
        Assert.Equal(seen, Opacity(view, wall) switch { 0 => "gone", 1 => "solid", _ => "faded" });
    }

    /// <summary>An object that carries two meshes, or a mesh on another, fades by the one that fades most, and only once.</summary>
    [Fact]
    public void MeshesThatLieOnOneAnotherFadeOnce()
    {
        // Beside the eye by 11.75, within the clearance of 16: a little less than half is left, and a third by 10.75.
        SceneObject Wall() => new SceneObject("Wall", new Model(Meshes.Box(0.5f, 40, 400), Color.White)).At(12, 0, 0);
        var view = new ClearView { Clearance = 16 };
        Assert.Equal(0.47f, Opacity(view, Wall()), 0.01f);
        Assert.Equal(0.47f, Opacity(view, Wall().With(new Model(Meshes.Box(0.5f, 40, 400), Color.White))), 0.01f);
        Assert.Equal(0.34f, Opacity(view, new SceneObject("Farther", new Model(Meshes.Box(0.5f, 40, 400), Color.White),
            new SceneObject("Nearer", new Model(Meshes.Box(0.5f, 40, 400), Color.White)).At(-1, 0, 0)).At(12, 0, 0),
            faintest: true), 0.01f);
    }

    /// <summary>
    /// A figure, with a sign that stands elsewhere, is one thing to the clear view: drawn whole, or gone with its sign. Its
    /// head, just under the eye, is not taken for a slab seen edge on; but standing between the eye and what the camera keeps
    /// in sight, or with its foot where the ground would be seen edge on or from beneath, all of it goes.
    /// </summary>
    [Theory]
    [InlineData(0, -7, 40, "whole")]
    [InlineData(3, -5, 5, "whole")]
    [InlineData(0, -7, 10, "gone")]
    [InlineData(0, 1, 40, "gone")]
    [InlineData(3, -2, 30, "gone")]
    public void AGroupIsKeptOrClearedWholeWithWhatGoesWithIt(float aside, float height, float ahead, string seen)
    {
        var driver = new Driver();
        var view = new ClearView { Clearance = 16, Focus = () => new Vector3(0, -10, 20) };
        var camera = new Camera { ClearedBy = view };
        var sign = new SceneObject("Sign", new Label("7", 40, 100, 100)).At(8, -10, 60);
        var figure = new SceneObject("Figure", new ClearViewGroup { Joined = sign },
            new Model(Meshes.Box(0.5f, 2, 0.5f).Moved(0, 1, 0), Color.White),
            new SceneObject("Head", new Model(Meshes.Box(0.5f, 1.5f, 0.5f), Color.White)).At(0, 2.75f, 0))
            .At(aside, height, ahead);
        driver.Scene.Add(new SceneObject("World", new SceneObject("Eye", camera), new SceneObject("View", view), figure, sign));
        var frames = new FrameBuilder(Fonts.Typesetter);
        int Corners() => frames.Build(driver.Stage, new Viewport(new Vector2(540, 960))).Vertices.Length;

        var drawn = Corners();
        camera.ClearedBy = null;
        var whole = Corners();
        (figure.Opacity, sign.Opacity) = (0, 0);
        var none = Corners();
        Assert.True(whole > none);
        Assert.Equal(seen, drawn == whole ? "whole" : drawn == none ? "gone" : "cut");
    }

    /// <summary>The clear view is kept only while its component is active, and drops what has been destroyed.</summary>
    [Fact]
    public void AClearViewEndsWithWhatItBelongsTo()
    {
        var driver = new Driver();
        var (camera, view) = (new Camera(), new ClearView { Clearance = 16 });
        var slab = new SceneObject("Slab", new Model(Meshes.Box(40, 0.5f, 400), Color.White)).At(0, 3, 0);
        var owner = new SceneObject("Owner", view);
        driver.Scene.Add(new SceneObject("World", new SceneObject("Eye", camera), slab, owner));
        camera.ClearedBy = view;
        view.Watch(slab);
        Assert.Single(view.Watched);
        slab.Destroy();
        Assert.Empty(view.Watched);

        var rest = new SceneObject("Rest", new Model(Meshes.Box(40, 0.5f, 400), Color.White)).At(0, 3, 0);
        driver.Scene.Add(rest);
        Assert.Equal(0, Drawn(driver));
        owner.Destroy();
        driver.Frame();
        Assert.Equal(1, Drawn(driver));
    }

    private static float Opacity(ClearView view, SceneObject target, bool faintest = false)
    {
        var driver = new Driver();
        var camera = new Camera { ClearedBy = view };
        driver.Scene.Add(new SceneObject("World", new SceneObject("Eye", camera), new SceneObject("View", view), target));
        return Drawn(driver, faintest);
    }

    /// <summary>The most opaque corner of the world that is drawn, or the faintest one that is drawn at all.</summary>
    private static float Drawn(Driver driver, bool faintest = false)
    {
        var list = new FrameBuilder(Fonts.Typesetter).Build(driver.Stage, new Viewport(new Vector2(540, 960)));
        var (most, least) = (0f, 1f);
        foreach (var batch in list.Batches)
        {
            for (var i = batch.FirstIndex; i < batch.FirstIndex + batch.IndexCount && batch.State.Mode != DrawMode.Opaque; i++)
            {
                var opacity = (list.Vertices[list.Indices[i]].Color >> 24) / 255f;
                (most, least) = (Math.Max(most, opacity), opacity > 0 ? Math.Min(least, opacity) : least);
            }
        }
        return faintest ? least : most;
    }
}
