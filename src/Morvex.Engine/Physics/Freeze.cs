namespace Morvex.Engine;

/// <summary>What a body is held against. The game's own moves are never held.</summary>
public enum Freeze
{
    None,

    /// <summary>It may only rise and fall.</summary>
    AllButHeight,

    /// <summary>Gravity is held off too, and a body that the game leaves where it is stays put.</summary>
    All,
}
