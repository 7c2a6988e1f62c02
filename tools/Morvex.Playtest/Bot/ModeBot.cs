using Morvex.Desktop.Services;
using Morvex.Game.Shell;

namespace Morvex.Playtest;

/// <summary>What the bots of both modes share: finding the next control to tap, and giving up when none helps.</summary>
public abstract class ModeBot(Session session)
{
    protected const float GlanceSeconds = 0.1f;

    private const float PatienceSeconds = 300;

    /// <summary>The controls that put away whatever may lie over a mode or the home screen, from the top down.</summary>
    protected static readonly string[] Interruptions =
    [
        AdScreens.CollectButton, AdScreens.CloseButton, ShareSheet.CloseButton, RateCard.LaterButton, "Check connection",
        SkipWindow.CloseButton, "Button_CloseLanguages", "Button_CloseSettings",
    ];

    protected Session Session => session;

    /// <summary>Taps the first of these controls that can be reached, if any can.</summary>
    protected bool TapFirst(string[] names)
    {
        var controls = session.Shown<HitBox>().Select(box => box.Owner).Where(o => names.Contains(o.Name) && session.CanReach(o));
        if (controls.MinBy(control => Array.IndexOf(names, control.Name)) is not { } first)
            return false;
        session.Tap(first);
        return true;
    }

    protected void Until(Func<bool> done, string goal, Action move)
    {
        for (var end = session.Elapsed + PatienceSeconds; !done(); move())
        {
            if (session.Elapsed > end)
                throw new StuckException($"Played {PatienceSeconds} s in vain for {goal}");
        }
    }
}
