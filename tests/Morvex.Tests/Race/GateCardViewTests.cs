using Morvex.Game.Art;
using Morvex.Game.Gates;
using Morvex.Game.Race;
using Morvex.Game.Runners;
using Morvex.Game.Shell;
using Morvex.Game.Track;

namespace Morvex.Tests.Race;

/// <summary>How the player's gate card is seen on the way back from a fall, and on the way into a round built again.</summary>
public class GateCardViewTests : RaceViewTest
{
    /// <summary>
    /// At each gate of the first round, whose falls bring a remark, and at one of the sixth, from the fall until the runner
    /// is back at the gate: the card never shows with the remark, it is drawn whole whenever it shows, and its size on the
    /// screen never leaps from one frame to the next.
    /// </summary>
    [Theory, InlineData(1, 3), InlineData(6, 1)]
    public void TheCardComesBackWholeAtItsSizeAndNotUnderTheRemark(int round, int gates)
    {
        Launch();
        Bot.StartAt(round);
        var frames = new FrameBuilder(Fonts.Typesetter);
        for (var gate = 1; gate <= gates; gate++)
        {
            Bot.ReachGate();
            Bot.Solver.Answer(right: false);
            Game.WaitUntil(() => Player.m_DESTROYING_PLAYER);
            var card = Player.m_CurrentQuestionTypeGM!.Get<Gate>().m_WindowObject;
            var sizes = new List<float>();
            for (var frame = 0; Player.m_DESTROYING_PLAYER || !Player.m_IsPlayerPause; frame++, Game.Frame())
            {
                var where = $"Gate {gate}, frame {frame}";
                if (!card.IsShown)
                    continue;
                Assert.False(Race.m_OhNoPanel.IsShown, $"{where}: the card is shown under the remark");
                var (seen, whole) = (CardsShare(frames, card), CardsShare(frames, card, clearView: false));
                Assert.True(seen.Count == 0 || seen.SequenceEqual(whole), $"{where}: the card is drawn in part");
                sizes.Add(SizeOnScreen(card));
            }
            Assert.NotEmpty(sizes);

            // Run up to, the card grows by under a tenth a frame; the one that came back mid-sweep shrank by a third.
            for (var i = 1; i < sizes.Count; i++)
            {
                var growth = sizes[i] / sizes[i - 1];
                Assert.True(growth is > 0.9f and < 1.15f, $"Gate {gate}: the card went from {sizes[i - 1]:F0} to {sizes[i]:F0}");
            }
            Bot.Solver.Answer(right: true);
        }
    }

    /// <summary>
    /// After Retry race, whether the round was lost in a fall or not, the count-in flies the eye in from where a count-in
    /// from the lobby does, and no frame of it comes near a gate's card; nor does the flight after Start in the lobby.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCountInAfterRetryRaceFliesPastNoCard(bool? lostInAFall)
    {
        Launch((RaceKeys.Round, 8));
        Game.Tap(HomeScreen.RaceButton);
        Game.Tap("Start");
        Game.WaitUntil(() => Race.m_MainPlayerMeshObj is not null);
        var fromTheLobby = Eye;
        if (lostInAFall is { } inAFall)
        {
            LoseTheRound(inAFall);
            Game.Tap("Retry race");
            Assert.Equal(fromTheLobby, Eye);
        }

        for (var frame = 0; !Player_RACE.m_IS_GAME_PLAYING; frame++, Game.Frame())
        {
            foreach (var card in Race.m_ALL_OBJECT_SET.FindAll<Gate>().Select(gate => gate.m_WindowObject))
            {
                Assert.False(card.IsShown && DistanceFromEye(card) < 8,
                    $"Frame {frame}: the eye is {DistanceFromEye(card):F1} from a card");
            }
        }
    }

    /// <summary>Plays round after round until one is lost with the player's runner falling, or standing.</summary>
    private void LoseTheRound(bool inAFall)
    {
        Bot.StartRound();
        for (var tries = 0; ; tries++)
        {
            Assert.True(tries < 30, "No round was lost as asked");
            while (!Race.m_RoundFailedPanel.IsShown)
                Bot.Step(right: false);
            if (!inAFall)
                Game.WaitUntil(() => !Player.m_DESTROYING_PLAYER);
            if (Player.m_DESTROYING_PLAYER == inAFall)
                return;
            Game.Tap("Retry race");
            Bot.StartRound();
        }
    }

    /// <summary>The colours that the card adds to the frame, in order, with the view kept clear or with no clear view.</summary>
    private List<uint> CardsShare(FrameBuilder frames, SceneObject card, bool clearView = true)
    {
        var kept = Camera.ClearedBy;
        if (!clearView)
            Camera.ClearedBy = null;
        var with = Drawn(frames);
        card.Opacity = 0;
        var without = Drawn(frames).CountBy(colour => colour).ToDictionary();
        card.Opacity = 1;
        Camera.ClearedBy = kept;

        var share = new List<uint>();
        foreach (var colour in with)
        {
            if (without.TryGetValue(colour, out var left) && left > 0)
                without[colour] = left - 1;
            else
                share.Add(colour);
        }
        share.Sort();
        return share;
    }

    /// <summary>Half the card's width on the screen, in pixels.</summary>
    private float SizeOnScreen(SceneObject card)
    {
        var centre = Camera.WorldToScreen(card.PointToWorld(Vector3.Zero));
        var edge = Camera.WorldToScreen(card.PointToWorld(new Vector3(GateWindow.CardSize / 2, 0, 0)));
        Assert.True(centre.Z > 0, "The card is behind the eye");
        return Vector2.Distance(centre.AsVector2(), edge.AsVector2());
    }

    /// <summary>From the eye to the nearest point of the card's square.</summary>
    private float DistanceFromEye(SceneObject card)
    {
        Matrix4x4.Invert(card.ToWorld, out var toLocal);
        var half = new Vector3(GateWindow.CardSize / 2, GateWindow.CardSize / 2, 0);
        var nearest = Vector3.Clamp(Vector3.Transform(Eye, toLocal), -half, half);
        return Vector3.Distance(Eye, card.PointToWorld(nearest));
    }
}
