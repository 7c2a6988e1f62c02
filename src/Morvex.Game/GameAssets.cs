namespace Morvex.Game;

/// <summary>The fonts and pictures built into the game, by path: "fonts/Nunito", "Icons/trophy", "EmojiSet/unknown_14".</summary>
public static class GameAssets
{
    public static Stream? Open(string path) => typeof(GameAssets).Assembly.GetManifestResourceStream(path);
}
