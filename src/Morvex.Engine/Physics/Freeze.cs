namespace Morvex.Engine;

/// <summary>What a body is held against. The game's own moves are never held.</summary>
public enum Freeze
{
    None,

    /// <summary>It may only rise and fall.</summary>
    AllButHeight,

    /// <summary>Gravity is held off too.</summary>
    All,
}
