namespace Morvex.Game.Shell;

/// <summary>Holds a mode up while the device is offline. It brings its own screen layer, and starts hidden.</summary>
public static class NetworkDialog
{
    public static SceneObject Create(ModeController mode)
    {
        var dialog = new SceneObject("Network dialog", new ScreenLayer(Layers.Network), Ui.Modal("Offline",
            Ui.Card(920, 580,
                ShellUi.Badge("satellite").With(Ui.Disc(80, Palette.Wrong, Ui.Icon(Icons.Cross, 52)).At(80, -66)).At(0, 290),
                Ui.Text("", 64, 800, 180).Translated(mode.m_SceneManager, t => t.m_NW_Win_TitleText).At(0, 62),
                Ui.TextButton("Check connection", "Check", 620, 150, Palette.Blue, mode.CheckInConnection,
                    Ui.Icon(Icons.Retry, 70)).Label(out mode.NWChkButtonText).At(0, -160).As(out var control))));
        mode.NWChkButtonGm = control.Get<Button>();
        return dialog.Hidden().As(out mode.m_NetworkDialogGM);
    }
}
