using Morvex.Game.Race;
using Morvex.Game.Services;
using Morvex.Game.Shell;

namespace Morvex.Tests.Race;

/// <summary>A launch of the game with a bot at the race.</summary>
public abstract class RaceTest
{
    protected Session Game { get; private set; } = null!;

    protected RaceBot Bot { get; private set; } = null!;

    protected Player_RACE Race => Bot.Race;

    protected float TimeScale => Game.Scene.Time.Scale;

    protected int Coins => Game.Preferences.GetInt(RaceKeys.Coins);

    protected int Tokens => Game.Preferences.GetInt(Keys.Skips);

    protected void Launch(params (string, object)[] presets) => Use(new Session(presets));

    protected void Use(Session session) => (Game, Bot) = (session, new RaceBot(session));

    /// <summary>The first round of a fresh installation asks for a typed sum.</summary>
    protected void LaunchToGate(params (string, object)[] presets)
    {
        Launch(presets);
        Bot.ReachGate();
    }

    protected int Sent(ProgressStatus status, string name) => Game.Analytics.Count(status, name);

    protected void ExitToLobby()
    {
        Game.Tap("Leave race");
        Game.Tap("Exit");
    }
}
