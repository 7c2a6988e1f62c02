/*
 * Builds a race track by hand, enters a runner in each lane and answers the gates from scripts.
 * The constructor resets the static race state, sets up the round, and then creates the runners
 * and the camera that follows the player. Tests fill the scripts and call RunUntil, which answers
 * open gates before it looks at the test's condition. The race state is static, so only one rig
 * can be in use at a time.
 */
using Morvex.Game.Gates;
using Morvex.Game.Race;
using Morvex.Game.Runners;
using Morvex.Game.Track;

namespace Morvex.Tests.Track;

/// <summary>
/// Five real lanes without the race controller, so that nobody is eliminated and any answer can be given: a card offers only a
/// few.
/// </summary>
internal sealed class RaceRig
{
    private readonly RoundQuestionSet questions = new();
    private readonly TrackTheme theme = new();
    /// <summary>
    /// A lane without an entry is never answered. A new script replaces whatever was left of the
    /// lane's old one.
    /// </summary>
    private readonly Dictionary<Lane, Queue<int>> scripts = [];

    public RaceRig(Session session, int tournament, params int[] rightAnswers)
    {
        Session = session;
        rightAnswers.CopyTo(questions.answerString, 0);
        // The reset comes first so that it cannot undo the values set below, and so that nothing
        // carries over from an earlier round.
        Player_RACE.ResetStatics();
        (Player_RACE.m_MORVEX_GLOBAL_NUMBER, Player_RACE.m_CurrentLevelLength) = (tournament, 4);
        (Player_RACE.m_PuzzleFocusFieldView, Player_RACE.m_IS_GAME_PLAYING) = (120, true);

        Root = session.Scene.Add(new SceneObject("Rig"));
        // Enter hangs its objects under Root, which must therefore exist by now.
        Runners = [.. Lane.All.Select(Enter)];
        Root.With(new SceneObject("Camera", new Camera(), new Smoothed(), Follower), Unused.Hidden());
        (Player.m_CameraTransform, Follower.objectToFollow) = (Follower.Owner, Player.Owner[1]);
        Player.m_TapToInstruction = Player.m_RoundFailedPanel = Unused;
    }

    public Session Session { get; }

    public SceneObject Root { get; }

    public IReadOnlyList<Runner> Runners { get; }

    /// <summary>
    /// Relies on Lane.All beginning with the player's lane. With another order the cast would fail.
    /// </summary>
    public Player_123_RACE Player => (Player_123_RACE)Runners[0];

    public CameraFollow_RACE Follower { get; } = new() { speed = FollowCamera.BriskSpeed };

    private SceneObject Unused { get; } = new("Panel");

    /// <summary>What that lane's gates are told, in order. When the answers run out its runner waits.</summary>
    public void Script(Lane lane, params IEnumerable<int> answers) => scripts[lane] = new(answers);

    /// <summary>
    /// Replies are given only in here. Time that passes through Session.Wait leaves open gates
    /// unanswered, which lets a test look at a waiting runner.
    /// </summary>
    public void RunUntil(Func<bool> condition, float seconds = 90) => Session.WaitUntil(() => Answer() && condition(), seconds);

    /// <summary>
    /// Sets without a question are dropped before counting. The counter starts at 1 for the first
    /// gate, so this needs a runner that has already reached one.
    /// </summary>
    public QuestionPresenter GateOf(Runner runner) =>
        runner.m_ALL_OBJECT.Children.Select(set => set[0].Find<QuestionPresenter>()).OfType<QuestionPresenter>()
            .ElementAt(runner.questionCounter - 1);

    private bool Answer()
    {
        foreach (var runner in Runners)
        {
            // The dequeue stands last, so a reply is used up only when the runner waits at an open
            // gate. Each runner gets at most one per check.
            if (runner.m_IsPlayerPause && GateOf(runner) is { IsOpen: true } gate
                && scripts.TryGetValue(runner.Lane, out var script) && script.TryDequeue(out var answer))
            {
                gate.TrySelect($"{answer}");
                gate.callAction();
            }
        }

        // The controller would stop the whole round here; only the player is to stop.
        if (Player_RACE.m_LEVEL_COMPLETED)
            Player.speed = 0;
        // Always true, so that RunUntil can chain it before the condition.
        return true;
    }

    private Runner Enter(Lane lane)
    {
        Template presenter = DesignTypes.Of(1).Template;
        var pieces = Session.Scene.Spawn(() => new SceneObject("Lane"), Root);
        Gate.Place(presenter, Session.Scene.Spawn(() => TrackSets.Start(lane, theme), pieces), lane);

        var runner = (lane == Lane.Player ? RunnerTemplates.Player(theme) : RunnerTemplates.Computer(lane, theme)).Get<Runner>();
        (runner.m_ALL_OBJECT, runner._PlatformMaterial, runner.m_PlayerName.Text) =
            (pieces, new Material(lane.Color), lane.RunnerTag);
        // Both kinds of runner take the same three references but are set through their own class,
        // hence the two casts below.
        var wiring = (Session.Manager.m_PLAYER_RACE_INSTANCE, questions, presenter);
        if (runner is Player_123_RACE player)
            (player.player_RACE_INSTANCE, player.Questions, player.m_TM_TYPE_GM_Prefab) = wiring;
        if (runner is AI_Player_123 rival)
            (rival.player_RACE_INSTANCE, rival.Questions, rival.m_TM_TYPE_GM_Prefab) = wiring;
        // The runner joins the scene last, with its track, questions and gate template already in
        // place.
        Root.With(runner.Owner);
        return runner;
    }
}
