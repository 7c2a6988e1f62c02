namespace Morvex.Playtest;

/// <summary>The game did not offer what a player would need to go on.</summary>
public sealed class StuckException(string message) : Exception(message);
