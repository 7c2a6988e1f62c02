namespace Morvex.Game.Track;

/// <summary>The ground of a track set: a rim in the lane's colour around a paler deck.</summary>
public sealed class Platform(Model rim, Model deck) : Component
{
    private const float DeckPaleness = 0.62f;

    /// <summary>A platform that is not drawn still carries its runner.</summary>
    public bool IsDrawn { get => rim.Enabled; set => rim.Enabled = deck.Enabled = value; }

    public static Platform Of(SceneObject trackSet) => trackSet.FindAll<Platform>().First();

    public void Paint(Material lane) => (rim.Material, deck.Material) = (lane, new Material(lane.Color.Lighter(DeckPaleness)));
}
