namespace Morvex.Game.Track;

/// <summary>
/// The stretches of track, each running along its own z axis. A runner places a set by fixed offsets from where it is stored,
/// so these places and turns are what makes each meet the staircase before it.
/// </summary>
public static class TrackSets
{
    /// <summary>Where the runner starts in the first set, and where it turns into each later one.</summary>
    public static readonly Vector3 Entry = new(0, PlatformTemplate.Top, -14);

    private const int Left = -1, Right = 1;
    private const float RaceFinishEntry = -13, RaceGoal = 12, LevelGoal = 6;

    private static readonly PlatformTemplate Stretch = new(-17, 9.5f), RaceRunOut = new(-16, 20), LevelRunOut = new(-17, 14);

    /// <summary>A lane's first set, in the lane's place and colour. Give it its gate with <see cref="Gate.Place"/>.</summary>
    public static SceneObject Start(Lane lane, TrackTheme theme)
    {
        var set = Set("Start set", lane, theme, Left, Stretch.Create(), FinishTemplates.Line().At(0, 0, Entry.Z + 2.2f))
            .At(lane.Origin);
        Platform.Of(set).Paint(new Material(lane.Color));
        return set;
    }

    public static SceneObject Horizontal(Lane lane, TrackTheme theme) =>
        NextSet("Horizontal set", lane, theme, Right, Tags.RightTurn).At(0, 0, 35).Turned(0, -90, 0);

    public static SceneObject Vertical(Lane lane, TrackTheme theme) =>
        NextSet("Vertical set", lane, theme, Left, Tags.LeftTurn).At(0, 0, -20);

    /// <summary>The runner comes to a stop a little past the arch, which then stands behind it in the winner's view.</summary>
    public static SceneObject RaceFinish(Lane lane, TrackTheme theme)
    {
        var isPlayers = lane == Lane.Player;
        var set = Set("Finish", lane, theme, Right,
            new SceneObject("Goal",
                Goal(isPlayers ? Tags.LevelComplete : Tags.LevelCompleteAi, RaceGoal),
                FinishTemplates.Arch(lane).At(0, 0, RaceGoal - 4)),
            RaceRunOut.Create(),
            new LEVEL_END_SCRIPT_RACE(),
            TurnMarker(Tags.RightTurn, RaceFinishEntry)).At(0, 0, -24).Turned(0, -90, 0);
        return isPlayers ? set.With(FinishTemplates.GoldenTile(new GoldentileScript_RACE()).At(0, 0, RaceGoal + 0.3f)) : set;
    }

    public static SceneObject LevelEnd(Lane lane, TrackTheme theme) => Set("Level end", lane, theme, Left,
        new SceneObject("Goal",
            Goal(Tags.LevelComplete, LevelGoal),
            FinishTemplates.Line().At(0, 0, LevelGoal - 4),
            FinishTemplates.Rainbow().At(0, 0, LevelGoal + 6)),
        LevelRunOut.Create(),
        TurnMarker(Tags.LeftTurn, Entry.Z),
        FinishTemplates.GoldenTile(new GoldentileScript()).At(0, 0, LevelGoal + 0.3f)).At(0, 0, -20);

    private static SceneObject NextSet(string name, Lane lane, TrackTheme theme, int nextTurn, string turnTag) =>
        Set(name, lane, theme, nextTurn, new NextQuestionScript(), Stretch.Create(), TurnMarker(turnTag, Entry.Z));

    /// <summary>The camera never leaves the player's lane, so its scenery serves all five.</summary>
    private static SceneObject Set(string name, Lane lane, TrackTheme theme, int nextTurn, params IEnumerable<IScenePart> parts)
    {
        var set = lane.Claim(new SceneObject(name, parts));
        return lane == Lane.Player ? set.With(Scenery.Create(theme, nextTurn)) : set;
    }

    private static SceneObject TurnMarker(string tag, float z) => Trigger("Turn marker", tag, width: 1).At(0, 0, z);

    private static SceneObject Goal(string tag, float z) =>
        Trigger("Finish trigger", tag, PlatformTemplate.Width).At(0, 0, z + 0.5f);

    private static SceneObject Trigger(string name, string tag, float width) =>
        new SceneObject(name, new Collider(new(width, 12, 1), new(0, PlatformTemplate.Top + 4, 0)) { IsTrigger = true })
            .Tagged(tag);
}
