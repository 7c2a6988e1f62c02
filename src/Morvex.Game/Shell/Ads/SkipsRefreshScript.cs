namespace Morvex.Game.Shell;

/// <summary>Keeps the label on its object showing the player's skip tokens.</summary>
public sealed class SkipsRefreshScript : Behaviour
{
    private int? written;

    protected override void OnFrame()
    {
        var skips = Preferences.GetInt(Keys.Skips);
        if (skips == written)
            return;
        written = skips;
        Owner.Get<Label>().Text = $"My Skips/Revives - {skips}";
    }
}
