namespace Morvex.Game.Art;

/// <summary>The game's one typeface, with a fallback for each script that it lacks.</summary>
public static class Fonts
{
    public static FontStack Stack { get; } = new(
        GameAssets.Open,
        "fonts/Nunito", "fonts/MPlusRounded", "fonts/Baloo", "fonts/NotoSansArabic",
        "fonts/NotoSansThai", "fonts/NotoSansKR", "fonts/NotoSansSC");

    public static Typesetter Typesetter { get; } = new(Stack);
}
