namespace Morvex.Desktop.Storage;

/// <summary>What puts the player's progress at risk, the gravest last.</summary>
public enum SaveTrouble
{
    /// <summary>A file was not as the game left it, and was mended with nothing lost: told in the log, not the screen.</summary>
    Mended,

    /// <summary>What changes now may be lost: the folder can't be written, or a damaged file can't be kept aside.</summary>
    CantWrite,

    /// <summary>The stored preferences can't be read, so what the game starts from may be older, or a fresh start.</summary>
    CantRead,
}

/// <param name="Message">The whole story, for the log: what failed, and what the game does instead.</param>
public sealed record SaveWarning(SaveTrouble Trouble, string Message);
