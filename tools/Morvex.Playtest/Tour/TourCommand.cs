/*
 * Reads the tour's options and walks the chosen areas, saving pictures to a folder. Run takes the
 * options as name and value pairs and returns false at the first one it cannot use, before any
 * picture is taken. All walks share one photographer and one TourSettings, which carry the folder,
 * picture size, language and screen.
 */
using Morvex.Desktop;
using static Morvex.Game.Shell.QX_TranslateText;

namespace Morvex.Playtest;

/// <summary>Plays to every screen of the game and saves a picture of each.</summary>
public static class TourCommand
{
    public const string Usage = "tour DIR [--language KEY] [--size WxH] [--screen WxH] [--only AREA]";

    /// <summary>
    /// The keys are also the values that --only accepts, so a new area needs nothing more than an
    /// entry here.
    /// </summary>
    private static readonly Dictionary<string, Action<TourSettings>> Areas = new()
    {
        ["shell"] = ShellTour.Walk,
        ["track"] = TrackTour.Walk,
        ["gates"] = GatesTour.Walk,
        ["race"] = RaceTour.Walk,
        ["iq"] = IqTour.Walk,
        ["pairs"] = PairsTour.Walk,
        ["groups"] = GroupsTour.Walk,
        ["unused"] = UnusedTour.Walk,
    };

    /// <summary>False when the options make no sense.</summary>
    public static bool Run(string folder, string[] options)
    {
        var (language, screen, size, only) = (LANGUAGE.ENGLISH, Host.DesignScreen, default(Vector2?), default(string));
        // An option without a value leaves a chunk of one, which matches no pattern and so ends in
        // false.
        foreach (var option in options.Chunk(2))
        {
            switch (option)
            {
                // The conditions assign as they test. IsDefined is needed because TryParse also
                // accepts bare numbers, such as 99, that name no language.
                case ["--language", var key] when Enum.TryParse(key, ignoreCase: true, out language) && Enum.IsDefined(language):
                case ["--size", var text] when (size = SizeOf(text)) is not null:
                case ["--only", var area] when Areas.ContainsKey(only = area):
                    break;
                case ["--screen", var text] when SizeOf(text) is { } chosen:
                    screen = chosen;
                    break;
                default:
                    return false;
            }
        }

        // Without --size the picture is 960 high in the screen's proportions: 1080x2340 gives
        // 443x960.
        using var photographer = new Photographer(folder) { Size = size ?? Vector2.Round(screen * (960 / screen.Y)) };
        var tour = new TourSettings(photographer, language, screen);
        foreach (var (_, walk) in Areas.Where(area => only is null || area.Key == only))
            walk(tour);
        // Says only that the options were good; complaints about small text go to the console and
        // do not change it.
        return true;
    }

    /// <summary>
    /// Both sides must lie between 1 and 65535; the callers take null as a bad option.
    /// </summary>
    private static Vector2? SizeOf(string text) => PixelSize.Parse(text, 1, ushort.MaxValue);
}
