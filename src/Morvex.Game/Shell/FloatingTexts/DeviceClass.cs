namespace Morvex.Game.Shell;

/// <summary>Which list of floating-text styles a screen gets.</summary>
public enum DeviceClass
{
    NotchedPhone,
    Tablet,
    ClassicPhone,
    Other,
}
