using Morvex.Game.Iq;

namespace Morvex.Game.Puzzles;

/// <summary>
/// Scales a board so that, seen from the puzzle's camera anchor, its units are those of a <see cref="ScreenLayer"/>.
/// The anchor's height and the field of view differ from device to device; the board's place on the screen does not.
/// </summary>
public sealed class BoardFit : Component
{
    protected override void OnCreated()
    {
        var distance = Player_IQ.m_Puzzle_LOCAL_POSITION_Y - Owner.LocalPosition.Y;
        var heightInView = 2 * distance * MathF.Tan(float.DegreesToRadians(Player_IQ.m_PuzzleFocusFieldView) / 2);
        Owner.Scaled(heightInView / Scene.Host.Screen.Y * Scene.Host.LayoutScale);
    }
}
