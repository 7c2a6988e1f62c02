/*
 * Runs one simulated player through bursts of random input, with restarts and stretches of bot
 * play between them. The constructor launches the first session, and Run loops until enough monkey
 * events are counted. Launch hooks the progress watch to every session's frames, and that single
 * watch outlives the sessions, so progress is also compared across a restart. Soak and monkey
 * share one random source, so the order of draws is part of what a seed stands for.
 */
using Morvex.Game.Services;

namespace Morvex.Playtest;

/// <summary>One installation's long, rough life. The same seed always lives the same one.</summary>
public sealed class Soak
{
    private static readonly Vector2[] Screens = [Host.DesignScreen, new(720, 1280), new(1080, 2340), new(1536, 2048)];

    private readonly SeededRandom random;
    private readonly Monkey monkey;
    private readonly ProgressWatch watch = new();
    private Session session = null!;
    /// <summary>
    /// Events counts only what the monkey does; the bots' steps are left out.
    /// </summary>
    private int events, launches, rounds, levels;

    public Soak(int seed)
    {
        random = new SeededRandom(seed);
        monkey = new Monkey(random);
        // The remainder is taken before Abs, so any seed gives 0 to 3: seed 6 picks index 2, and
        // seed -3 picks index 3.
        var settings = new GameSettings { Screen = Screens[Math.Abs(seed % Screens.Length)] };
        Launch(new Session(new SessionSetup { Seed = seed, Settings = settings, RealOverlay = true }));
    }

    public RecentItems<string> Trail { get; } = [];

    public IEnumerable<string> ControlsInReach =>
        session.Shown<HitBox>().Select(box => box.Owner).Where(session.CanReach).Select(o => o.Name);

    /// <summary>
    /// Can be read after a failure too, when it shows the counts so far and the last progress that
    /// passed.
    /// </summary>
    public string Summary =>
        $"{events} events, {launches} launches, {rounds} rounds and {levels} levels won to order; {watch.Last}";

    public void Run(int eventCount)
    {
        while (events < eventCount)
        {
            // A burst is played to its end, so the total may overshoot eventCount. An action that
            // throws is not added to the trail, which then ends with the one before it.
            for (var burst = random.Between(1, 150); burst > 0; burst--, events++)
                Trail.Add(monkey.Act(session));

            // A 1 restarts, 2 to 4 demand a win, and everything above is ordinary play.
            switch (random.Between(1, 20))
            {
                case 1:
                    Trail.Add("restart");
                    Launch(session.Restart());
                    break;
                case <= 4:
                    ProveThatPlayGoesOn(inRace: random.Chance(0.5f));
                    break;
                default:
                    PlayAWhile();
                    break;
            }
        }
    }

    private void Launch(Session next)
    {
        session = next;
        // The handler captures next rather than the field, so it stays tied to the session it was
        // attached to.
        session.FrameEnded += () => watch.Check(next);
        launches++;
    }

    /// <summary>Real play, cut off at any moment, gets the monkey deep into both modes.</summary>
    private void PlayAWhile()
    {
        var (race, iq) = (new RaceBot(session), new IqBot(session));
        // Stays in whichever mode is on show; the coin is tossed only when neither is.
        var inRace = race.Race.Owner.IsShown || (!iq.Iq.Owner.IsShown && random.Chance(0.5f));
        Trail.Add(inRace ? "some racing" : "some puzzling");
        // The monkey may have left the pointer down, which would get in the way of the bot's own
        // input.
        monkey.LetGo(session);
        // Measured on the session's clock and tested before each step, so the last step may run
        // past the end.
        for (var end = session.Elapsed + random.Between(0f, 15f); session.Elapsed < end;)
        {
            if (inRace)
                race.Step(right: random.Chance(0.75f));
            else
                iq.Step(right: random.Chance(0.85f));
        }
    }

    private void ProveThatPlayGoesOn(bool inRace)
    {
        Trail.Add(inRace ? "win a round" : "win a level");
        monkey.LetGo(session);
        // The monkey may have cut the network, and here a win is required, not just attempted.
        session.Network.Online = true;
        var (race, iq) = (new RaceBot(session), new IqBot(session));
        if (inRace)
        {
            iq.GoHome();
            race.WinRound();
            // Reached only if the win did not throw, so the tally holds completed wins.
            rounds++;
        }
        else
        {
            iq.WinLevel();
            levels++;
        }
    }
}
