namespace Morvex.Engine;

/// <summary>
/// Gathers the widgets under its object into one flat thing in the world, painted in draw order like a screen layer.
/// A world widget outside any sheet is sorted by its own distance.
/// </summary>
public sealed class Sheet : Component
{
    /// <summary>Nothing else in the world can hide it, and distance does not fade it.</summary>
    public bool InFront { get; set; }
}
