/*
 * Leaves the following to its base class and adds only a debug log of the starting offset from its
 * target.
 */
namespace Morvex.Game.Track;

/// <summary>The IQ mode's follow camera.</summary>
public sealed class CameraFollow_IQ : FollowCamera
{
    protected override void OnStart()
    {
        if (!objectToFollow.Exists())
            return;
        var offset = Owner.Position - objectToFollow.Position;
        Log.Debug($"offsetZ {offset.Z}");
        Log.Debug($"offsetX {offset.X}");
    }
}
