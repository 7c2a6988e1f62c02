/*
 * Places a gate of a given type in a fresh scene and takes it through the arrival that a race
 * would otherwise bring about. The constructor clears the static game state, generates the
 * questions and builds the gate. A test may change Questions after that, but must do so before
 * Arrive asks the first one. Once an answer is given, AwaitStaircase returns the steps built for
 * it.
 */
using Morvex.Game.Gates;
using Morvex.Game.Iq;
using Morvex.Game.Race;
using Morvex.Game.Shell;
using Morvex.Game.Track;

namespace Morvex.Tests.Gates;

/// <summary>One gate and its camera, without a race around them.</summary>
internal sealed class LoneGate : Driver
{
    public LoneGate(int type, int seed = 1, Lane? lane = null) : base(seed)
    {
        // Static state outlives a test, so it is cleared before the design type is set below; the
        // other order could wipe the type again.
        QX_TranslateText.ResetStatics();
        MorvexSceneManager.ResetStatics();
        Player_RACE.ResetStatics();
        Player_IQ.ResetStatics();

        Player_RACE.m_LEVEL_DESIGN_TYPE = type;
        Lane = lane ?? Lane.Player;
        Questions = QuestionGenerator.Generate(DesignTypes.Of(type).Rule, new RoundCounter(seed), Scene.Random);
        Gate = (QuestionPresenter)Game.Track.Gate.Place(DesignTypes.Of(type).Template, Scene.Root, Lane);
        Gate.m_CameraPositionGM.With(new Camera { FieldOfView = 120 });
        Frame();
    }

    public Lane Lane { get; }

    public RoundQuestionSet Questions { get; }

    public QuestionPresenter Gate { get; }

    /// <summary>Does what an arriving runner does.</summary>
    public LoneGate Arrive()
    {
        Gate.Receive(Lane, new Material(Lane.Color));
        // True in a computer's lane only; the player's gate waits for input.
        Gate.m_StartQuestion = Lane != Lane.Player;
        Gate.Ask(Questions, 0, new QX_TranslateText());
        return this;
    }

    public Staircase AwaitStaircase()
    {
        WaitUntil(() => Gate.gm_StepsSet.Exists(), 10);
        return Gate.gm_StepsSet!.Get<Staircase>();
    }

    /// <summary>A point in the card's own units.</summary>
    public Vector3 OnCard(SceneObject part) => Gate.Face.Card.PointToLocal(part.Position);
}
