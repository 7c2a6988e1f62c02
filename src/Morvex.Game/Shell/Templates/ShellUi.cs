namespace Morvex.Game.Shell;

/// <summary>Small pieces that the shell's windows share.</summary>
public static class ShellUi
{
    /// <summary>A picture that sits on a card's upper edge and says what the card is about.</summary>
    public static SceneObject Badge(string icon) => Ui.Disc(220, Palette.Card, Ui.Disc(184, Palette.Ink, Ui.Icon(icon, 132)));

    public static SceneObject Tick(float size) => Ui.Disc(size, Palette.Right, Ui.Icon(Icons.Tick, size * 0.66f));

    /// <summary>A picture that floats for decoration.</summary>
    public static SceneObject Trinket(string icon, float size, float phase) => new("Trinket",
        Ui.Icon(icon, size).With(new Bob { Travel = new(0, 14, 0), Rock = 9, Period = 3.6f, Phase = phase }));

    /// <summary>Three dots that hop while an ad is on its way.</summary>
    public static SceneObject LoadingBar() => Ui.Panel(150, 60, Palette.Ink, 30, Enumerable.Range(-1, 3).Select(i =>
        Ui.Disc(22, Color.White, new Bob { Travel = new(0, 8, 0), Period = 0.9f, Phase = i * -0.2f }).At(i * 36, 0)))
            .Named("LoadingBar");
}
