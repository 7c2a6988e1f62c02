/*
 * Builds a round's lanes and clears them away. BuildLanes places a start set with its first gate
 * per lane, adds the player's runner and the computer runners, and stops their bodies from
 * colliding. initialiseLevel calls it after setting m_ROUND_NUMBER, which decides how many lanes
 * there are. ClearRound must come before the next build, because BuildLanes appends to
 * computerRunners and does not empty it.
 */
using Morvex.Game.Runners;
using Morvex.Game.Track;

namespace Morvex.Game.Race;

// Puts a round's start sets, first gates and runners into the world, and takes them out again.
public sealed partial class Player_RACE
{
    /// <summary>The parent of everything that belongs to the current round.</summary>
    public SceneObject m_ALL_OBJECT_SET = null!;

    private readonly Material[] _PlatformMaterials = [.. Lane.All.Select(lane => new Material(lane.Color))];
    /// <summary>
    /// In lane order without the player, so entry 0 runs in the second lane; WatchGroupHasFinished
    /// reads the list by index.
    /// </summary>
    private readonly List<AI_Player_123> computerRunners = [];

    /// <summary>The player's runner, while a round stands.</summary>
    public Player_123_RACE? m_MainPlayerMeshObj { get; private set; }

    private void BuildLanes(Template gate, RoundQuestionSet questions)
    {
        var lanes = Lane.All.Take(1 + RoundRules.ComputerRunners(m_ROUND_NUMBER)).ToList();
        foreach (var lane in lanes)
            Gate.Place(gate, Scene.Spawn(() => TrackSets.Start(lane, theme), m_ALL_OBJECT_SET), lane);

        m_MainPlayerMeshObj = AddPlayerRunner(gate, questions);
        computerRunners.AddRange(lanes.Skip(1).Select(lane => AddComputerRunner(lane, gate, questions)));

        // Each pair is covered once, as a body ignores those before it: with three runners that is
        // 1-0, then 2-0 and 2-1.
        var bodies = computerRunners.Prepend<Runner>(m_MainPlayerMeshObj).Select(runner => runner.Owner.Get<Collider>()).ToList();
        for (var i = 1; i < bodies.Count; i++)
            bodies[..i].ForEach(bodies[i].Ignore);
    }

    private Player_123_RACE AddPlayerRunner(Template gate, RoundQuestionSet questions)
    {
        var runner = RunnerTemplates.Player(theme).Get<Player_123_RACE>();
        (runner.player_RACE_INSTANCE, runner.Questions, runner.m_TM_TYPE_GM_Prefab) = (this, questions, gate);
        runner.m_TapToInstruction = m_TapToPlayText.Owner;
        runner.m_RoundFailedPanel = m_RoundFailedPanel;
        runner.m_OhNoPanel = m_OhNoPanel;
        runner.m_CameraTransform = _CameraFollow.Owner;
        Enter(runner, Lane.Player, m_ALL_OBJECT_SET);
        _CameraFollow.m_PlayerObjectToFollow = null;
        _CameraFollow.objectToFollow = runner.Owner[1];
        return runner;
    }

    private AI_Player_123 AddComputerRunner(Lane lane, Template gate, RoundQuestionSet questions)
    {
        var runner = RunnerTemplates.Computer(lane, theme).Get<AI_Player_123>();
        (runner.player_RACE_INSTANCE, runner.Questions, runner.m_TM_TYPE_GM_Prefab) = (this, questions, gate);
        runner.m_PlayerName.Text = Services.Names.NextName();
        m_ALL_OBJECT_SET.With(new SceneObject($"AI_{lane.RunnerTag[^1]}").As(out var container));
        Enter(runner, lane, container);
        return runner;
    }

    private void Enter(Runner runner, Lane lane, SceneObject container)
    {
        // Lane.Index must match the lane's place in Lane.All, the order in which the materials
        // were made.
        runner._PlatformMaterial = _PlatformMaterials[lane.Index];
        runner.m_ALL_OBJECT = container;
        container.With(runner.Owner);
    }

    /// <summary>Ends the round with all that it has pending, so that none of it acts on the next round or the lobby.</summary>
    private void ClearRound()
    {
        m_IS_GAME_PLAYING = m_IS_LEVEL_COMPLETE = isSkipping = false;
        // These are queued by a win and by the coin flight after it. Left pending, levelComplete
        // would move the stored counter on and close whatever round had been built by then.
        foreach (var call in new[] { showInterstitialAd, callContinueButtonActive, showScore, levelComplete, callLateRevive })
            CancelCalls(call);
        CancelCalls(callFailedContinueButtonActive);
        CancelCountDown();
        hideCustomKeyBoard();
        m_OhNoPanel.Hide();
        m_Review_WindowGM.Hide();
        m_ALL_OBJECT_SET.DestroyChildren();
        // With no runner TypedQuestion is null, so keypad keys do nothing until the next build.
        m_MainPlayerMeshObj = null;
        computerRunners.Clear();
    }
}
