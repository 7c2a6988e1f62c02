using Morvex.Game.Race;

namespace Morvex.Game.Track;

/// <summary>The race's follow camera. It takes the device's field of view the first time it is switched on.</summary>
public sealed class CameraFollow_RACE : FollowCamera
{
    private bool _IsSetFieldView;

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (_IsSetFieldView)
            return;
        Camera.FieldOfView = Player_RACE.m_PuzzleFocusFieldView;
        _IsSetFieldView = true;
        Log.Debug("SET_VALUE");
    }
}
