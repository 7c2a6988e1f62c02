namespace Morvex.Engine;

/// <summary>The window pixels that the game's screen covers. Text and edges are made for just that size.</summary>
public readonly record struct Viewport(Vector2 Size, bool IsMultisampled = false);
