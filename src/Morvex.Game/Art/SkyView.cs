namespace Morvex.Game.Art;

/// <summary>Gives a camera its sky: the gradient, slow clouds, and stars at night.</summary>
public sealed class SkyView(Camera camera) : Behaviour
{
    private const float DriftWidth = 1900;
    private static readonly (float X, float Y, float Scale)[] CloudPlaces =
        [(470, 560, 1), (-450, 380, 0.9f), (420, -310, 1.05f), (-430, -560, 1.1f)];

    private SceneObject clouds = null!, stars = null!;

    public SkyLook Look
    {
        get;
        set
        {
            field = value;
            camera.Sky = value.Gradient;
            clouds.Opacity = value.Clouds;
            stars.SetShown(value.Starry);
        }
    } = Skies.Day;

    /// <summary>Put it wherever it is shown and hidden together with the camera, but not under the camera.</summary>
    public static SceneObject Create(Camera camera, out SkyView view)
    {
        view = new SkyView(camera);
        var sky = new SceneObject("Sky", new ScreenLayer(-1), view,
            new SceneObject("Stars", Enumerable.Range(1, 46).Select(Star)).As(out view.stars),
            new SceneObject("Clouds", CloudPlaces.Select(place => Cloud().At(place.X, place.Y).Scaled(place.Scale)))
                .As(out view.clouds));
        view.Look = Skies.Day;
        return sky;
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < CloudPlaces.Length; i++)
        {
            var drifted = CloudPlaces[i].X + DriftWidth / 2 + Time.Now * (7 + i * 2.5f);
            clouds[i].At((float)(drifted % DriftWidth) - DriftWidth / 2, CloudPlaces[i].Y);
        }
        for (var i = 0; Look.Starry && i < stars.Children.Count; i++)
            stars[i].Opacity = 0.65f + 0.35f * (float)Math.Sin(Time.Now * 1.5 + i * 2.4);
    }

    private static SceneObject Cloud() => new("Cloud",
        Puff(400, 88, 0, 0),
        Puff(150, 104, -60, 42),
        Puff(120, 80, 40, 30));

    private static SceneObject Puff(float width, float height, float x, float y) =>
        Ui.Panel(width, height, Color.White.WithAlpha(0.3f), height).At(x, y);

    /// <summary>Steps by irrational shares of the screen, which scatters evenly with no pattern to see.</summary>
    private static SceneObject Star(int n) =>
        Ui.Disc(5 + n % 3 * 3, Palette.Card).At((n * 0.7549f + n * n * 0.013f) % 1 * 1300 - 650, 1100 - n * 0.5698f % 1 * 1500);
}
