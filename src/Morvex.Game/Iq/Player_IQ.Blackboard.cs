namespace Morvex.Game.Iq;

// What the runner, the puzzles, the camera and the decorations of the IQ mode tell each other.
public sealed partial class Player_IQ
{
    public const int m_MAX_PUZZLE_PER_LEVEL = 2;

    /// <summary>A level is running; the runner moves only while it is.</summary>
    public static bool m_IS_GAME_PLAYING;

    /// <summary>The runner has crossed the finish and asks for the level to end.</summary>
    public static bool m_LEVEL_COMPLETED;

    /// <summary>The level has ended and the next one is not built yet.</summary>
    public static bool m_IS_LEVEL_COMPLETE;

    /// <summary>Puzzles and gates of both modes ignore the pointer while this is off.</summary>
    public static bool m_IS_NETWORK_CONNECTION_ACTIVE = true;

    /// <summary>The number of the level that stands.</summary>
    public static int m_LEVEL_INDEX;

    /// <summary>How many puzzles the table holds.</summary>
    public static int m_MAX_LEVEL_DESIGN;

    /// <summary>In track sets: one for each puzzle, and the finish.</summary>
    public const float m_CurrentLevelLength = m_MAX_PUZZLE_PER_LEVEL + 1;

    /// <summary>Picks the style of the staircases.</summary>
    public static int m_MORVEX_GLOBAL_NUMBER;

    /// <summary>The camera's field of view on the track, and over a puzzle.</summary>
    public static float m_DefaultFieldView, m_PuzzleFocusFieldView;

    /// <summary>How high over a puzzle the camera hangs.</summary>
    public static float m_Puzzle_LOCAL_POSITION_Y;

    /// <summary>The scale of the result windows on this screen.</summary>
    public static float m_MultiplayerWin_SCALE_VALUE;

    /// <summary>A puzzle has raised its staircase, and the camera may go back to the runner.</summary>
    public static bool m_IsCameraPositionReset;

    /// <summary>The runner has reached the finish, whose golden tiles turn solid.</summary>
    public static bool Is_ActivateStepsRigidbody;

    /// <summary>The pointer is held during play.</summary>
    public static bool m_IsMouseDown;

    // Switches that components listen to and that no level throws.
    public static bool Is_PLAYING_LEVEL_END, m_TUTORIAL_SHOWING_PAUSE, m_PlayerEndActivated;
    public static bool m_CRAFTING_ACTIVATED, m_CRAFTING_COMPLETED;

    /// <summary>Extra height for a smooth-follow camera.</summary>
    public static float m_PlayerMeshTransformPosY;

    /// <summary>The point that the emoji decorations face.</summary>
    public static Vector3 m_StartPosition;

    /// <summary>Where sliding controls are steering.</summary>
    public static Vector3 moveDirection;

    /// <summary>The name and the sibling index of the last target that a stretch pointer reached.</summary>
    public static string? m_PlayerSelectedValue;
    public static int m_PlayerSelectedChildIndex;

    public static void ResetStatics()
    {
        m_IS_NETWORK_CONNECTION_ACTIVE = true;
        m_IS_GAME_PLAYING = m_LEVEL_COMPLETED = m_IS_LEVEL_COMPLETE = false;
        m_IsCameraPositionReset = Is_ActivateStepsRigidbody = m_IsMouseDown = false;
        Is_PLAYING_LEVEL_END = m_TUTORIAL_SHOWING_PAUSE = m_PlayerEndActivated = false;
        m_CRAFTING_ACTIVATED = m_CRAFTING_COMPLETED = false;
        m_LEVEL_INDEX = m_MAX_LEVEL_DESIGN = m_MORVEX_GLOBAL_NUMBER = m_PlayerSelectedChildIndex = 0;
        m_DefaultFieldView = m_PuzzleFocusFieldView = m_Puzzle_LOCAL_POSITION_Y = m_MultiplayerWin_SCALE_VALUE = 0;
        m_PlayerMeshTransformPosY = 0;
        m_StartPosition = moveDirection = Vector3.Zero;
        m_PlayerSelectedValue = null;
    }
}
