namespace Morvex.Desktop.Storage;

/// <summary>What puts the player's progress at risk. Each is told once a run.</summary>
public enum SaveTrouble
{
    /// <summary>The folder or a file in it can't be written, so what changes may be lost.</summary>
    CantWrite,

    /// <summary>The stored preferences can't be read, so the game plays without them and leaves them alone.</summary>
    CantRead,
}

/// <param name="Message">The whole story, for the log: what failed, and what the game does instead.</param>
public sealed record SaveWarning(SaveTrouble Trouble, string Message);
