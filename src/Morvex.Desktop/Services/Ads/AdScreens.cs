/*
 * Builds the scene objects of the house ads and reports back through the delegates it is given;
 * showing and removing them is left to HouseAds. A banner holds every pitch at once, and a
 * Carousel turns them. A full-screen ad is one poster plus an AdTimer, whose end reveals the way
 * out of an interstitial, or pays the reward and reveals the button to collect it.
 */
using Morvex.Game.Art;

namespace Morvex.Desktop.Services;

/// <summary>The look of the house ads.</summary>
public sealed class AdScreens : IAdScreens
{
    public const string CloseButton = "Button_CloseAd", CollectButton = "Button_CollectReward";
    public const float InterstitialSeconds = 1, RewardedSeconds = 5;

    private const float BannerSeconds = 30;

    /// <summary>
    /// Counts the full-screen ads of both formats, so they take turns through one list: with three
    /// pitches, the fourth ad shows the first pitch again.
    /// </summary>
    private int played;

    /// <summary>
    /// Just the first pitch starts visible, because the Carousel begins there and on each turn
    /// hides only the one it leaves.
    /// </summary>
    public SceneObject Banner(Color background, Action clicked) => BannerStrip.Create("Banner", background,
        new Button(clicked),
        new SceneObject("Pitches", AdPitch.All.Select((pitch, i) => i == 0 ? Strip(pitch) : Strip(pitch).Hidden()))
            .With(new Carousel(BannerSeconds)),
        AdMark(72, 44).With(new Anchor(-1, 0)).At(-490, 22));

    public SceneObject FullScreen(AdFormat format, Action paid, Action closed)
    {
        var ad = new SceneObject("Ad", Poster(AdPitch.All[played++ % AdPitch.All.Count]),
            AdMark(110, 68).With(new Anchor(-1, 1)).At(-445, 868));

        // The ad is gone with the first click, so a second one in the same frame closes nothing.
        var close = Ui.CloseButton(CloseButton, closed).With(new Anchor(1, 1), new PopIn()).At(444, 864);
        // The countdown sits exactly where the close button will appear; AdTimer hides itself
        // right after calling Show on the button.
        if (format == AdFormat.Interstitial)
            return ad.With(close.Hidden(), Timer(InterstitialSeconds, 104, close.Show).With(new Anchor(1, 1)).At(444, 864));

        var gift = Ui.Icon("gift", 150).With(new Bob { Rock = 8, Period = 0.8f }).At(-110, -720);
        // Collecting runs the same callback as closing, since the reward has been paid by the time
        // this button shows.
        var collect = Ui.TextButton(CollectButton, "Collect reward", 720, 170, Palette.Right, closed, Ui.Icon("gift", 104))
            .With(new PopIn()).At(0, -720).Hidden();
        // The close button is there from the start, so a player can leave early; only the timer's
        // end pays.
        return ad.With(close, gift, collect, Timer(RewardedSeconds, 150, () =>
        {
            paid();
            gift.Hide();
            collect.Show();
        }).At(110, -720));
    }

    private static SceneObject AdMark(float width, float height) =>
        Ui.Panel(width, height, Palette.Gold, height / 3, Ui.Text("Ad", height * 0.66f, width, height * 1.2f));

    private static SceneObject Strip(AdPitch pitch) => new("Pitch", new PopIn { FromScale = 0.94f },
        Ui.Icon(pitch.Icon, 78).At(-330, 0),
        Ui.Text(pitch.Line, 38, 760, 90, alignment: Alignment.Left).At(110, 0));

    /// <summary>
    /// The ground is 8000 units wide and high, far more than the 1920 of the widest screen, so its
    /// color still reaches the edges where the glow ends.
    /// </summary>
    private static SceneObject Poster(AdPitch pitch) => new("Poster",
        new SceneObject("Ground", new HitBox(8000, 8000), new Image(8000, 8000) { Color = pitch.Sky.Top }),
        new SceneObject("Glow", new Anchor(0, -1),
            new Image(BannerStrip.WidestScreen, 1920) { Color = pitch.Sky.Top, LowerColor = pitch.Sky.Horizon }),
        new SceneObject("Pitch", new PopIn { Seconds = 0.4f },
            Ui.Outlined("MORVEX", 150, 900, 220).At(0, 660),
            Ui.Disc(520, Color.White.WithAlpha(0.35f), Ui.Disc(420, Palette.Card)).At(0, 170),
            Ui.Icon(pitch.Icon, 290).With(new Bob { Swell = 0.05f, Rock = 5 }).At(0, 170),
            new SceneObject("Satellites", pitch.Satellites.Select(Satellite)).At(0, 170),
            Ui.Card(920, 300,
                Ui.Text(pitch.Headline, 88, 840, 124).At(0, 50),
                Ui.Text(pitch.Line, 46, 840, 90, Palette.Muted).At(0, -62)).At(0, -390)));

    /// <summary>
    /// The place picks the position, so it has to be from 0 to 4. It also sets the size, from 170
    /// down to 122 in steps of 12, and shifts the phase so that the icons do not bob in step.
    /// </summary>
    private static SceneObject Satellite(string icon, int place)
    {
        Vector2[] places = [new(-370, 210), new(370, 230), new(-400, -90), new(395, -60), new(250, -285)];
        return Ui.Icon(icon, 170 - place * 12).With(new Bob { Travel = new(0, 18, 0), Rock = 7, Phase = place * 0.37f })
            .At(places[place].X, places[place].Y);
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so the ring and the count are assigned before
    /// AdTimer receives them. The label starts empty because AdTimer writes the number: halfway
    /// through 5 seconds, 2.5 is rounded up to 3.
    /// </summary>
    private static SceneObject Timer(float seconds, float size, Action finished) => Ui.Disc(size, Palette.Ink,
        new SceneObject("Ring",
            new Image(size - 14, size - 14) { FillMode = FillMode.Radial, Border = 10, Color = Palette.Gold }.As(out var ring)),
        Ui.Text("", size * 0.46f, size, size, Color.White).Label(out var count),
        new AdTimer(seconds, ring, count, finished));
}
