namespace Morvex.Game.Race;

// What the controller, the runners, the presenters, the staircase and the camera tell each other.
public sealed partial class Player_RACE
{
    /// <summary>The runners move only while this is set.</summary>
    public static bool m_IS_GAME_PLAYING;

    /// <summary>The round is won and not yet closed.</summary>
    public static bool m_IS_LEVEL_COMPLETE;

    /// <summary>Raised by the player's runner at its finish, and taken by the controller.</summary>
    public static bool m_LEVEL_COMPLETED;

    /// <summary>Raised when the player is eliminated, and taken by the controller.</summary>
    public static bool isDestroyFlag;

    /// <summary>The names of the round's finishers, in order.</summary>
    public static readonly List<string> m_LevelComplete_PLAYER_LIST = [];

    /// <summary>From 1 to 36.</summary>
    public static int m_LEVEL_DESIGN_TYPE;

    /// <summary>The round within its tournament, from 1 to 9.</summary>
    public static int m_ROUND_NUMBER;

    /// <summary>The tournament, from 1.</summary>
    public static int m_MORVEX_GLOBAL_NUMBER;

    /// <summary>The stages of a round: its gates and the finish.</summary>
    public static float m_CurrentLevelLength;

    /// <summary>The stored round counter, as last copied.</summary>
    public static int m_LEVEL_INDEX;

    /// <summary>Raised by a presenter that has taken an answer: the camera may leave the gate.</summary>
    public static bool m_IsCameraPositionReset;

    /// <summary>The pointer is held during play.</summary>
    public static bool m_IsMouseDown;

    /// <summary>The number that the player's stretching arrow touched last, and its place in the row.</summary>
    public static string? m_PlayerSelectedValue;
    public static int m_PlayerSelectedChildIndex;

    /// <summary>They hold all runners, hold the computer runners, and make the golden tile solid. No round raises any.</summary>
    public static bool m_TUTORIAL_SHOWING_PAUSE, Is_PLAYING_LEVEL_END, Is_ActivateStepsRigidbody;

    // The layout for this screen size, written once at launch.
    public static float m_ProgresMainLayout_Scale, m_ProgressWindow_16_X_9_Y, m_CountDownText_Y, m_GreenPanel_Y;
    public static float m_IPAD_KEYPAD_OFFSET, m_CustomKeyBoardLayout_Scale, m_CustomKeyBoardBG_Scale_H;
    public static float m_PuzzleFocusFieldView;

    public static void ResetStatics()
    {
        m_IS_GAME_PLAYING = m_IS_LEVEL_COMPLETE = m_LEVEL_COMPLETED = isDestroyFlag = false;
        m_IsCameraPositionReset = m_IsMouseDown = false;
        m_TUTORIAL_SHOWING_PAUSE = Is_PLAYING_LEVEL_END = Is_ActivateStepsRigidbody = false;
        m_LevelComplete_PLAYER_LIST.Clear();
        m_LEVEL_DESIGN_TYPE = m_ROUND_NUMBER = m_MORVEX_GLOBAL_NUMBER = m_LEVEL_INDEX = m_PlayerSelectedChildIndex = 0;
        m_PlayerSelectedValue = null;
        m_CurrentLevelLength = m_ProgresMainLayout_Scale = m_ProgressWindow_16_X_9_Y = m_CountDownText_Y = m_GreenPanel_Y = 0;
        m_IPAD_KEYPAD_OFFSET = m_CustomKeyBoardLayout_Scale = m_CustomKeyBoardBG_Scale_H = m_PuzzleFocusFieldView = 0;
    }
}
