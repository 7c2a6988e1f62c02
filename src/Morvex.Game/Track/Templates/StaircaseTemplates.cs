namespace Morvex.Game.Track;

public static class StaircaseTemplates
{
    public static SceneObject Race() => new("Staircase", new Staircase());

    public static SceneObject Iq() => new("Staircase", new Staircase());
}
