namespace Morvex.Game;

/// <summary>A behaviour that can reach the game's services.</summary>
public abstract class GameBehaviour : Behaviour
{
    protected GameServices Services => Scene.Require<GameServices>();

    /// <summary>Sends a progression event under the application's version.</summary>
    protected void Report(ProgressStatus status, string name, int? score = null) { }
}
