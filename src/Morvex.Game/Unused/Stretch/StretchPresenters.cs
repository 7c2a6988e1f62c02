/*
 * Binds the shared hold-and-release logic to a mode's blackboard: each class reads back the value
 * and child index that its pointer wrote there, and lends out the camera flag.
 */
using Morvex.Game.Iq;
using Morvex.Game.Race;

namespace Morvex.Game.Unused;

/// <summary>The hold-and-release gate for the race.</summary>
public sealed class TextMeshGenerator_SELECT_NUMBER_RACE : StretchPresenter
{
    protected override (string?, int) Selection => (Player_RACE.m_PlayerSelectedValue, Player_RACE.m_PlayerSelectedChildIndex);

    /// <summary>
    /// Returned by reference, so that the `|=` in Judge writes to the static field itself.
    /// </summary>
    protected override ref bool CameraReleased => ref Player_RACE.m_IsCameraPositionReset;
}

/// <summary>The hold-and-release gate for the IQ mode.</summary>
public sealed class TextMeshGenerator_SELECT_NUMBER : StretchPresenter
{
    protected override (string?, int) Selection => (Player_IQ.m_PlayerSelectedValue, Player_IQ.m_PlayerSelectedChildIndex);

    protected override ref bool CameraReleased => ref Player_IQ.m_IsCameraPositionReset;
}
