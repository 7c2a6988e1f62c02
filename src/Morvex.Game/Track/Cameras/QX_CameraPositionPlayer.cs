using Morvex.Game.Iq;

namespace Morvex.Game.Track;

/// <summary>Lifts a puzzle's camera anchor to the height from which its board fits this device's screen.</summary>
public sealed class QX_CameraPositionPlayer : Behaviour
{
    protected override void OnStart() => Owner.At(0, Player_IQ.m_Puzzle_LOCAL_POSITION_Y, 1);
}
