/*
 * Turns a FigurePose into transforms of scene objects. FigureAnimator calls Take when constructed
 * and on each late frame; Take writes absolute values, so no pose builds on the last.
 */
namespace Morvex.Game.Art;

/// <summary>The parts of a figure that move. A limb's lower half is its first child.</summary>
internal sealed record FigureJoints(
    SceneObject Hips, SceneObject Chest, SceneObject Head, SceneObject Mouth,
    SceneObject LeftArm, SceneObject RightArm, SceneObject LeftLeg, SceneObject RightLeg, SceneObject Shadow)
{
    private const float HipHeight = 0.77f;

    public void Take(in FigurePose pose)
    {
        Hips.At(0, HipHeight + pose.Lift);
        Chest.Turned(pose.Lean, 0, 0);
        Head.Turned(pose.Head.X, pose.Head.Y, pose.Head.Z);
        // The floor of 0.3 keeps the mouth from flattening to nothing while a blend passes from
        // smile 1 to -1; below zero, a half turn makes it a frown.
        Mouth.Scaled(1, Math.Max(Math.Abs(pose.Smile), 0.3f), 1).Turned(20, 0, pose.Smile < 0 ? 180 : 0);
        Shadow.Scaled(1 - pose.Lift * 0.5f);
        Bend(LeftArm, pose.LeftArm, side: -1, forwards: -1);
        Bend(RightArm, pose.RightArm, side: 1, forwards: -1);
        Bend(LeftLeg, pose.LeftLeg, side: -1, forwards: 1);
        Bend(RightLeg, pose.RightLeg, side: 1, forwards: 1);
    }

    /// <summary>
    /// The side mirrors the sideways lift, and forwards makes elbows fold the opposite way to
    /// knees.
    /// </summary>
    private static void Bend(SceneObject limb, Vector3 angles, int side, int forwards)
    {
        limb.Turned(-angles.X, 0, side * angles.Y);
        limb[0].Turned(forwards * angles.Z, 0, 0);
    }
}
