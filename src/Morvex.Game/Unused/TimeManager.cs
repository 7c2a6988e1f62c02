namespace Morvex.Game.Unused;

/// <summary>Lets a control put the game back to full speed. No scene carries it.</summary>
public sealed class TimeManager : Behaviour
{
    public void ExitSlowMotion() => Time.Scale = 1;
}
