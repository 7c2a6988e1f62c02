namespace Morvex.Game;

/// <summary>A behaviour that can reach the game's services.</summary>
public abstract class GameBehaviour : Behaviour
{
    /// <summary>The application's version, as analytics know it.</summary>
    public const string AppVersion = "1.0.0";

    protected GameServices Services => Scene.Require<GameServices>();

    /// <summary>Sends a progression event under the application's version.</summary>
    protected void Report(ProgressStatus status, string name, int? score = null) =>
        Services.Analytics.Send(new ProgressEvent(status, AppVersion, name, score));
}
