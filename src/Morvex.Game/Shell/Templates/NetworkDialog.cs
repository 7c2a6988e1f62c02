namespace Morvex.Game.Shell;

/// <summary>Holds a mode up while the device is offline. It brings its own screen layer, and starts hidden.</summary>
public static class NetworkDialog
{
    public static SceneObject Create(ModeController mode)
    {
        var dialog = new SceneObject("Network dialog", new ScreenLayer(Layers.Network), Ui.Modal("Offline",
            Ui.Card(860, 760,
                Ui.Disc(260, Palette.Tile,
                    Ui.Icon("satellite", 180),
                    Ui.Disc(88, Palette.Wrong, Ui.Icon(Icons.Cross, 56)).At(96, -88)).At(0, 190),
                Ui.Text("", 64, 720, 180).Translated(mode.m_SceneManager, t => t.m_NW_Win_TitleText).At(0, -56),
                Ui.TextButton("Check connection", "Check", 620, 150, Palette.Blue, mode.CheckInConnection,
                    Ui.Icon(Icons.Retry, 70)).Label(out mode.NWChkButtonText).At(0, -250).As(out var control))));
        mode.NWChkButtonGm = control.Get<Button>();
        return dialog.Hidden().As(out mode.m_NetworkDialogGM);
    }
}
