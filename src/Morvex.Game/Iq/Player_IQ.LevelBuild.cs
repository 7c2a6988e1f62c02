/*
 * Puts the next level together from the stored puzzle position and the level number.
 * initialiseLevel resets the blackboard, picks the puzzles, spawns the first track set with the
 * first puzzle's area, then makes the runner and sets the camera and the colours. The reset
 * precedes the picks because it also refreshes the table size that they depend on. The runner
 * follows the picks because it is handed the picked lists, and the camera follows the runner
 * because it aims at one of its children.
 */
using Morvex.Game.Iq.Content;
using Morvex.Game.Puzzles;
using Morvex.Game.Runners;
using Morvex.Game.Track;

namespace Morvex.Game.Iq;

// Sets a level up: its puzzles, its first track set, its runner and its colours. The runner builds the rest as it goes.
public sealed partial class Player_IQ
{
    /// <summary>The parent of everything that a level makes.</summary>
    public required SceneObject m_ALL_OBJECT_SET;

    public required CameraFollow_IQ _CameraFollow;
    public required Template m_MainPlayer_Start_Vertical_Prefab, m_MainPlayerMeshPrefab;

    /// <summary>The puzzle areas, by the value of their kind.</summary>
    public required IReadOnlyList<Template> m_TM_DESIGN_TYPE_Prefab;

    public required Material[] _PlatformMaterials;
    public required SkyView m_SkyBoxMaterial;
    public required IReadOnlyList<SkyLook> m_SkyBoxColor;
    public required TrackTheme Theme;

    /// <summary>
    /// Filled slot by slot along with m_LEVEL_PUZZLE_TYPE, so an index means the same puzzle in
    /// both. The runner is given these very lists, and levelComplete tears the old level down
    /// before they are refilled.
    /// </summary>
    public readonly List<PuzzleEntry> m_LEVEL_PUZZLE_OBJECTS = [];
    public readonly List<PUZZLE_TYPE> m_LEVEL_PUZZLE_TYPE = [];

    /// <summary>Builds the level that comes next. Play starts on the controller's next frame.</summary>
    public void initialiseLevel()
    {
        Scene.Host.Pictures.ReleaseUnused();
        ResetBlackboardForLevel();
        updateMenuText();
        m_MainPlayerProgress.Value = 0;
        m_InGamePanel.Show();
        m_DynamicInstrObj.SetShown(m_LEVEL_INDEX == 1);
        m_RoundWinnerPanel.Hide();
        TutorialInstrPanel?.Hide();
        startCountDown();

        PickPuzzles();
        var startSet = Scene.Spawn(m_MainPlayer_Start_Vertical_Prefab, m_ALL_OBJECT_SET);
        // The enum's number is the list index, so reordering the kinds without the prefabs would
        // place the wrong area.
        Gate.Place(m_TM_DESIGN_TYPE_Prefab[(int)m_LEVEL_PUZZLE_TYPE[0]], startSet, Lane.Player);
        m_MainPlayerMeshObj = CreateRunner();
        PointCameraAt(m_MainPlayerMeshObj);
        ApplyTheme();
    }

    /// <summary>
    /// The blackboard flags are static and keep the last level's values until they are cleared
    /// here.
    /// </summary>
    private void ResetBlackboardForLevel()
    {
        Is_ActivateStepsRigidbody = Is_PLAYING_LEVEL_END = m_PlayerEndActivated = m_IsMouseDown = false;
        m_LEVEL_COMPLETED = m_IS_LEVEL_COMPLETE = m_IsCameraPositionReset = false;
        m_IsShowFireworks = m_IsOffFireworks = false;
        m_PlayerMeshTransformPosY = 0;
        m_MORVEX_GLOBAL_NUMBER = 1;
        m_MAX_LEVEL_DESIGN = m_ALL_PUZZLE_OBJECTS.Count;
    }

    private void PickPuzzles()
    {
        m_LEVEL_PUZZLE_OBJECTS.Clear();
        m_LEVEL_PUZZLE_TYPE.Clear();
        // EndLevel subtracts from the stored index, so a negative value is read as the table's
        // start.
        var position = Math.Max(Preferences.GetInt(Keys.PuzzleIndex), 0);
        for (var slot = 0; slot < m_MAX_PUZZLE_PER_LEVEL; slot++)
        {
            if (position >= m_MAX_LEVEL_DESIGN)
                Log.Debug("adding PUZZLES");
            // With 31 entries, position 30 gives entry 30 for slot 0 and a random one for slot 1.
            // From position 31 on, slot 0 draws from entries 0 to 14 and slot 1 from 15 to 29.
            var entry = LevelPicks.Entry(position, slot, m_MAX_LEVEL_DESIGN, Random);
            m_LEVEL_PUZZLE_OBJECTS.Add(new PuzzleEntry(m_ALL_PUZZLE_TYPE[entry], m_ALL_PUZZLE_OBJECTS[entry]));
            m_LEVEL_PUZZLE_TYPE.Add(m_ALL_PUZZLE_TYPE[entry]);
        }
    }

    private Player_123_IQ CreateRunner()
    {
        var runner = m_MainPlayerMeshPrefab().Get<Player_123_IQ>();
        runner.m_PlayerInstance = this;
        runner.m_TapToInstruction = m_TapToPlayText;
        runner.m_PUZZLE_OBJECTS = m_LEVEL_PUZZLE_OBJECTS;
        runner.m_PUZZLE_TYPE = m_LEVEL_PUZZLE_TYPE;
        runner._PlatformMaterial = _PlatformMaterials[0];
        runner.m_TM_TYPE_GM_Prefab = m_TM_DESIGN_TYPE_Prefab;
        runner.m_CameraTransform = _CameraFollow.Owner;
        runner.m_ALL_OBJECT = m_ALL_OBJECT_SET;
        // The runner joins the level's parent only after its puzzles, prefabs and camera are set.
        m_ALL_OBJECT_SET.With(runner.Owner);
        return runner;
    }

    private void PointCameraAt(Player_123_IQ runner)
    {
        m_MainCamera.FieldOfView = m_DefaultFieldView;
        _CameraFollow.fallReset_speed = 1;
        _CameraFollow.m_PlayerObjectToFollow = null;
        _CameraFollow.objectToFollow = runner.Owner[1];
    }

    private void ApplyTheme()
    {
        // Levels count from 1 and looks from 0. With five looks, levels 1 and 6 both get look 0,
        // as does a level below 1. The list must not be empty, or the remainder fails.
        var colorSet = (Math.Max(m_LEVEL_INDEX, 1) - 1) % m_SkyBoxColor.Count;
        m_SkyBoxMaterial.Look = m_SkyBoxColor[colorSet];
        Theme.Tint(colorSet);
    }
}
