namespace Morvex.Game.Track;

public sealed class CameraFollow_IQ : FollowCamera;
