/*
 * Photographs every question type in a race of its own. For each type it takes the first design
 * round that has it, starts a session with that round's presets, lets the bot run to the gate and
 * saves the card. Cards that change are then driven on by tapping, typing or answering, and saved
 * again. A new session per type keeps one card's state out of the next one's pictures.
 */
using Morvex.Game.Gates;

namespace Morvex.Playtest;

/// <summary>All 36 question cards in the real race, and the later states of those that change.</summary>
public static class GatesTour
{
    public static void Walk(TourSettings tour)
    {
        foreach (var type in DesignTypes.Numbers)
        {
            var round = DesignRound.Of(type).First();
            var session = tour.NewSession(type, round.Presets);
            var bot = round.Start(session);
            // Waits first and then saves, so each delay counts from the previous picture. Type 7
            // with "-typed" becomes card-07-typed.
            void Save(string state, float after)
            {
                session.Wait(after);
                tour.Save(session, $"card-{type:00}{state}");
            }

            // Has to come before ReachGate, while the gate still lies ahead.
            if (type == 1)
                Save("-ahead", 0.1f);
            bot.ReachGate();
            var gate = bot.Solver.OpenGate!;
            Save("", gate is SelectorPresenter ? 1.6f : 0.35f);
            if (gate is TM_GUESS_FROM_3_NUMBER)
            {
                Save("-shuffling", 1);
                // Taken 1 + 2.5 = 3.5 seconds after the first picture of this card.
                Save("-at-rest", 2.5f);
            }
            else if (gate is TM_HORIZONTAL_SELECT_NUMBER)
            {
                session.Tap("Stop");
                Save("-stopped", 0.3f);
            }
            else if (gate is TM_COUNT_ITEM)
            {
                session.Type("7");
                Save("-typed", 0);
            }
            else if (gate is TextMeshGenerator_SERIES)
            {
                // The wrong answer comes first because this picture shows the gate reached after
                // it.
                bot.Solver.Answer(right: false);
                bot.ReachGate();
                Save("-helped", 0.35f);
            }
        }
    }
}
