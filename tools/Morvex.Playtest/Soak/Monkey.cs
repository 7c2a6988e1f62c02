/*
 * Picks one weighted random action per call to Act and carries it out on the session. The switch
 * bounds are cumulative, so an action's weight is its bound minus the one before: 28 for a tap, 34
 * - 28 = 6 for two taps. Pointer actions get their spot from Somewhere and report its name; the
 * others go through Do. Every choice is drawn from the random source passed in, so adding,
 * removing or reordering a draw changes all that follows for a given seed.
 */
using Morvex.Game.Services;

namespace Morvex.Playtest;

/// <summary>Does one random thing at a time: what a careless hand, a busy desktop or a bad network would.</summary>
public sealed class Monkey(SeededRandom random)
{
    /// <summary>
    /// Mixes digits with characters a number field has no use for. The emoji takes two UTF-16
    /// units, so it also tries code that counts or cuts by char.
    /// </summary>
    private static readonly string[] Typings = ["0", "1", "2", "5", "7", "9", "49", " ", "-", "é", "名", "ب", "🙂"];

    /// <summary>Returns what it did.</summary>
    public string Act(Session session) => random.Between(1, 100) switch
    {
        <= 28 => Pointer(session, "tap", point => session.Tap(point)),
        <= 34 => Pointer(session, "two taps in a frame", point => TapTwice(session, point)),
        <= 48 =>
            Pointer(session, "drag from", point => session.Drag(point, Somewhere(session).Point, random.Pick([0, 0.05f, 0.3f]))),
        <= 52 => Pointer(session, "press", point => Send(session, InputKind.PointerDown, point)),
        <= 56 => Pointer(session, "move to", point => Send(session, InputKind.PointerMoved, point)),
        <= 60 => Pointer(session, "release at", point => Send(session, InputKind.PointerUp, point)),
        <= 66 => Do("type", () => session.Type(random.Pick(Typings))),
        <= 70 => Do("key", () => session.Press(random.Pick([Key.Enter, Key.Backspace]))),
        <= 73 => Do("focus", () => session.Stage.NotifyFocus(random.Chance(0.5f))),
        <= 74 => Do("pause", () => session.Stage.NotifyPause(random.Chance(0.5f))),
        <= 78 => Do("long frame", () => session.Frame(random.Between(0.1f, 5f))),
        <= 79 => Do("frame rate", () => session.FrameSeconds = 1f / random.Pick([30, 60, 60, 144])),
        <= 80 => Do("ad supply", () => ChangeAdSupply(session)),
        <= 81 => Do("ad display", () => session.Ads.FailDisplays = random.Chance(0.3f)),
        <= 83 => Do("network", () => session.Network.Online = random.Chance(0.6f)),
        <= 84 => Do("internet check", session.Manager.manuallyCheckInternet),
        _ => Do("wait", () => session.Wait(random.Between(0f, 1.5f))),
    };

    /// <summary>Lifts the finger, should it still be down.</summary>
    public void LetGo(Session session) => Send(session, InputKind.PointerCancelled, default);

    /// <summary>
    /// The label is returned only once the act is over, so an act that throws leaves no label for
    /// the caller to log.
    /// </summary>
    private static string Do(string what, Action act)
    {
        act();
        return what;
    }

    /// <summary>
    /// The frame lets the game take in this one event before the next action.
    /// </summary>
    private static void Send(Session session, InputKind kind, Vector2 point)
    {
        session.Send(kind, point);
        session.Frame();
    }

    private string Pointer(Session session, string what, Action<Vector2> act)
    {
        // The name is read before the act, which may change what is on the screen.
        var (point, name) = Somewhere(session);
        act(point);
        return $"{what} {name}";
    }

    private void TapTwice(Session session, Vector2 first)
    {
        // No frame is asked for between these events and the tap that follows, unlike in Send.
        session.Send(InputKind.PointerDown, first);
        session.Send(InputKind.PointerUp, first);
        // Half the time the second tap hits the same spot; otherwise it goes to a newly drawn one.
        session.Tap(random.Chance(0.5f) ? first : Somewhere(session).Point);
    }

    private void ChangeAdSupply(Session session)
    {
        // Cleared first, so a format that was missing earlier can come back. Each format is then
        // drawn by itself: both stay available in about 0.7 * 0.7 = 49% of cases.
        session.Ads.Unavailable.Clear();
        session.Ads.Unavailable.UnionWith(new[] { AdFormat.Rewarded, AdFormat.Interstitial }.Where(_ => random.Chance(0.3f)));
    }

    /// <summary>Mostly on a control, reachable or not; else anywhere in or just outside the window.</summary>
    private (Vector2 Point, string Name) Somewhere(Session session)
    {
        // The list pattern demands at least one box, so Pick never gets an empty list; with none
        // shown, the code falls through to a free point. The last test always matches and only
        // names the box.
        if (random.Chance(0.75f) && session.Shown<HitBox>().ToList() is [_, ..] boxes && random.Pick(boxes) is var box)
            return (box.ScreenPoint, box.Owner.Name);
        // Goes a tenth of the screen past each edge: on a width of 1080, x runs from -108 to 1188.
        return (session.Stage.Host.Screen * new Vector2(random.Between(-0.1f, 1.1f), random.Between(-0.1f, 1.1f)), "anywhere");
    }
}
