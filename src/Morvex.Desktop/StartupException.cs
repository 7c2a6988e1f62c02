namespace Morvex.Desktop;

/// <summary>A reason why the game can't run here, worded to follow "Morvex can't start: ".</summary>
public sealed class StartupException(string reason) : Exception(reason);
