namespace Morvex.Game.Services;

public enum ProgressStatus
{
    Start,
    Complete,
    Fail,
}

public sealed class GameServices;
