/*
 * Builds the window hidden and hands it to race.m_RaceExitWindowGM, through which the controller
 * can reach it later; its two buttons call the controller's loadRACEStartScreen and
 * hideRaceExitWindow.
 */
namespace Morvex.Game.Race;

/// <summary>Asks whether the player really means to leave the tournament.</summary>
public static class ExitWindow
{
    public static SceneObject Create(Player_RACE race)
    {
        // Supplies the translations for the empty strings below, so m_SceneManager has to be set
        // on race first.
        var manager = race.m_SceneManager;
        return Ui.Modal("Exit window", Ui.Card(920, 680,
            ShellUi.Badge("trophy").At(0, 340),
            Ui.Text("", 60, 760, 280).Translated(manager, t => t.m_ExitWin_TitleText).At(0, 70),
            Ui.TextButton("Exit", "", 396, 150, Palette.Wrong, race.loadRACEStartScreen, Ui.Icon(Icons.Cross, 64))
                .Translated(manager, t => t.m_ExitWin_ExitText).At(-212, -210),
            Ui.TextButton("Keep playing", "", 396, 150, Palette.Right, race.hideRaceExitWindow, Ui.Icon(Icons.Play, 64))
                .Translated(manager, t => t.m_ExitWin_PlayText).At(212, -210))).Hidden().As(out race.m_RaceExitWindowGM);
    }
}
