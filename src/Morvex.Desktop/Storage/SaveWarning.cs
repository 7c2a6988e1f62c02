namespace Morvex.Desktop.Storage;

/// <summary>What puts the player's progress at risk, the gravest last.</summary>
public enum SaveTrouble
{
    /// <summary>
    /// Nothing saved is at risk: a file was not as the game left it and was mended with nothing lost, or the folder can't
    /// be claimed against a second copy. Told in the log, as a warning, and not on the screen.
    /// </summary>
    Mended,

    /// <summary>A linked preferences.json points into a missing folder, so progress is kept in the last good copy.</summary>
    KeptInCopy,

    /// <summary>What changes now may be lost: the folder can't be written, or a damaged file can't be kept aside.</summary>
    CantWrite,

    /// <summary>The stored preferences can't be read, so what the game starts from may be older, or a fresh start.</summary>
    CantRead,

    /// <summary>The stored preferences can't be read, and nothing is saved over them while that lasts.</summary>
    NothingKept,
}

/// <param name="Message">The whole story, for the log: what failed, and what the game does instead.</param>
public sealed record SaveWarning(SaveTrouble Trouble, string Message);
