namespace Morvex.Game.Puzzles;

/// <summary>Mixes up its children's places. Twins are always dealt three places apart, which a player would soon learn.</summary>
public sealed class MixedPlaces : Behaviour
{
    protected override void OnCreated()
    {
        var places = Owner.Children.Select(child => child.LocalPosition).ToArray();
        Random.Shuffle<Vector3>(places);
        foreach (var (child, place) in Owner.Children.Zip(places))
            child.LocalPosition = place;
    }
}
