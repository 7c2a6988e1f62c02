namespace Morvex.Game.Track;

public static class TrackSets
{
    /// <summary>A lane's first set, in the lane's place and colour. Give it its gate with <see cref="Gate.Place"/>.</summary>
    public static SceneObject Start(Lane lane, TrackTheme theme) => new SceneObject("Start set").At(lane.Origin);
}
