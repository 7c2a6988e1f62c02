/*
 * Copies the layout that OnStart has chosen into static fields of Player_RACE and Player_IQ, so
 * the values belong to no single object of either mode.
 */
using Morvex.Game.Iq;
using Morvex.Game.Race;

namespace Morvex.Game.Shell;

// Hands the screen's layout values to the two modes.
public sealed partial class FloatingText
{
    private static void WriteLayoutStatics(DeviceLayout layout)
    {
        Player_RACE.m_ProgresMainLayout_Scale = layout.ProgressScale;
        Player_RACE.m_IPAD_KEYPAD_OFFSET = layout.KeypadOffset;
        // This one comes from RaceRoot and not from the layout, whose PuzzleFieldOfView goes to
        // Player_IQ alone.
        Player_RACE.m_PuzzleFocusFieldView = RaceRoot.FieldOfView;
        Player_RACE.m_CustomKeyBoardLayout_Scale = layout.KeypadScale;
        Player_RACE.m_CustomKeyBoardBG_Scale_H = layout.KeypadWidthScale;
        Player_RACE.m_CountDownText_Y = layout.CountDownY;
        Player_RACE.m_GreenPanel_Y = layout.HomePanelY;
        Player_RACE.m_ProgressWindow_16_X_9_Y = layout.ResultWindowY;
        Player_IQ.m_Puzzle_LOCAL_POSITION_Y = layout.PuzzleAnchorY;
        Player_IQ.m_PuzzleFocusFieldView = layout.PuzzleFieldOfView;
        Player_IQ.m_MultiplayerWin_SCALE_VALUE = layout.WinnerScale;
    }
}
