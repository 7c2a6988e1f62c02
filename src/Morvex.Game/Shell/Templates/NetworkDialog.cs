namespace Morvex.Game.Shell;

/// <summary>Holds a mode up while the device is offline. It brings its own screen layer, and starts hidden.</summary>
public static class NetworkDialog
{
    /// <param name="manager">For the language of the title.</param>
    /// <param name="check">What the check button does.</param>
    /// <param name="button">The check button.</param>
    /// <param name="caption">The check button's text.</param>
    public static SceneObject Create(MorvexSceneManager manager, Action check, out Button button, out Label caption)
    {
        var dialog = new SceneObject("Network dialog", new ScreenLayer(Layers.Network), Ui.Modal("Offline",
            Ui.Card(860, 760,
                Ui.Disc(260, Palette.Tile,
                    Ui.Icon("satellite", 180),
                    Ui.Disc(88, Palette.Wrong, Ui.Icon(Icons.Cross, 56)).At(96, -88)).At(0, 190),
                Ui.Text("", 64, 720, 180).Translated(manager, t => t.m_NW_Win_TitleText).At(0, -56),
                Ui.TextButton("Check connection", "Check", 620, 150, Palette.Blue, check, Ui.Icon(Icons.Retry, 70))
                    .Label(out caption).At(0, -250).As(out var control))));
        button = control.Get<Button>();
        return dialog.Hidden();
    }
}
