namespace Morvex.Game.Track;

public static class StaircaseTemplates
{
    public static SceneObject Race() => new("Staircase",
        Rotator().As(out var rotator),
        new StepsGenerator_RACE
        {
            m_Rotator = rotator,
            m_StepPrefab = StepTemplates.Box<Step_RACE>,
            m_Step_Oval_Prefab = StepTemplates.Oval<Step_RACE>,
            m_DestroyStepPrefab = StepTemplates.Trap,
        });

    public static SceneObject Iq() => new("Staircase",
        Rotator().As(out var rotator),
        new StepsGenerator
        {
            m_Rotator = rotator,
            m_StepPrefab = StepTemplates.Box<Step>,
            m_Step_Oval_Prefab = StepTemplates.Oval<Step>,
            m_DestroyStepPrefab = StepTemplates.Trap,
        });

    private static SceneObject Rotator() => new("Rotator") { LocalScale = StepSpace.RotatorScale };
}
