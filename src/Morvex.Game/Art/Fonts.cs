namespace Morvex.Game.Art;

/// <summary>The game's one typeface, with a fallback for each script that it lacks.</summary>
public static class Fonts
{
    /// <summary>Chinese, Japanese and Korean share most Han characters but not their shapes.</summary>
    public const string Japanese = "fonts/MPlusRounded", Korean = "fonts/NotoSansKR", Chinese = "fonts/NotoSansSC";

    public static FontStack Stack { get; } = new(
        GameAssets.Open,
        "fonts/Nunito", Japanese, "fonts/Baloo", "fonts/NotoSansArabic", "fonts/NotoSansThai", Korean, Chinese);

    public static Typesetter Typesetter { get; } = new(Stack);
}
