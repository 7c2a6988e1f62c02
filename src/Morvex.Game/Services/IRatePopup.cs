namespace Morvex.Game.Services;

/// <summary>The player's reply.</summary>
public enum RateChoice
{
    Rate,
    Later,
}

/// <summary>Asks the player to rate the game, while play goes on.</summary>
public interface IRatePopup
{
    void ForceShow(Action<RateChoice> closed);
}
