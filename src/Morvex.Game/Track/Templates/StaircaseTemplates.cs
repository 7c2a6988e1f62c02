/*
 * Assembles an empty staircase for either mode, pairing its Staircase type with the StairStep type
 * that its steps will carry.
 */
namespace Morvex.Game.Track;

/// <summary>Each mode's staircase, before it has any steps.</summary>
public static class StaircaseTemplates
{
    public static SceneObject Race() => Create<StepsGenerator_RACE, Step_RACE>();

    public static SceneObject Iq() => Create<StepsGenerator, Step>();

    /// <summary>
    /// The rotator has to come first, since the staircase's initialiser reads the variable that it
    /// sets.
    /// </summary>
    private static SceneObject Create<TStaircase, TStep>() where TStaircase : Staircase, new() where TStep : StairStep, new() =>
        new("Staircase",
            new SceneObject("Rotator") { LocalScale = StepSpace.RotatorScale }.As(out var rotator),
            new TStaircase
            {
                m_Rotator = rotator,
                m_StepPrefab = StepTemplates.Box<TStep>,
                m_Step_Oval_Prefab = StepTemplates.Oval<TStep>,
                m_DestroyStepPrefab = StepTemplates.Trap,
            });
}
