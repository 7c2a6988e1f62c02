namespace Morvex.Game.Race;

public sealed partial class Player_RACE
{
    /// <summary>Asks for a rating, once in the life of the installation. The race goes on meanwhile.</summary>
    public void askReview()
    {
        if (Preferences.GetInt(RaceKeys.RatingAsked) != 0)
            return;
        Preferences.SetInt(RaceKeys.RatingAsked, 1);
        ForceShowPopup();
    }

    public void ForceShowPopup() => Services.RatePopup.ForceShow(PopupClosedMethod);

    private void PopupClosedMethod(RateChoice choice) => Log.Debug($"Popup Closed-> ButtonPresed: {choice} -> Resume Game");
}
