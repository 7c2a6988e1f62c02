namespace Morvex.Desktop.Storage;

/// <summary>The folder that holds the player's files, claimed so that a second copy of the game can't write over them.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = "morvex.lock";

    private readonly TextWriter messages;
    private readonly FileStream? claim;
    private readonly List<SaveWarning> warnings = [];
    private readonly List<Action<SaveWarning>> listeners = [];
    private int complained;

    /// <param name="messages">Where the player is told about trouble with the folder and its files.</param>
    public DataFolder(string path, TextWriter messages)
    {
        (Path, this.messages) = (path, TextWriter.Synchronized(messages));
        TryWrite(path, () => Directory.CreateDirectory(path));
        claim = Claim();
    }

    public static string UsualPath => Environment.GetEnvironmentVariable("MORVEX_DATA_DIR") is { Length: > 0 } chosen
        ? chosen
        : System.IO.Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Morvex");

    public string Path { get; }

    public static bool IsFileTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public string PathOf(string file) => System.IO.Path.Combine(Path, file);

    public void Tell(string message) => messages.WriteLine($"Morvex: {message}");

    /// <summary>Tells the player of trouble that puts their progress at risk, and whoever listens too.</summary>
    public void Warn(SaveTrouble trouble, string message)
    {
        var warning = new SaveWarning(trouble, message);
        Action<SaveWarning>[] told;
        lock (warnings)
        {
            warnings.Add(warning);
            told = [.. listeners];
        }
        Tell(message);
        foreach (var listener in told)
            listener(warning);
    }

    /// <summary>
    /// Hears every warning, on whichever thread gives it, and at once those given before: trouble often shows before
    /// anything is there to show it.
    /// </summary>
    public void Listen(Action<SaveWarning> listener)
    {
        SaveWarning[] given;
        lock (warnings)
        {
            listeners.Add(listener);
            given = [.. warnings];
        }
        foreach (var warning in given)
            listener(warning);
    }

    /// <summary>Play goes on when a write fails, and the player hears of it once.</summary>
    /// <param name="where">The file or folder written, named in full when the write fails.</param>
    public bool TryWrite(string where, Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception trouble) when (IsFileTrouble(trouble))
        {
            if (Interlocked.Exchange(ref complained, 1) == 0)
                Warn(SaveTrouble.CantWrite, $"can't write to {where}, so progress may not be saved ({trouble.Message})");
            return false;
        }
    }

    public void Dispose() => claim?.Dispose();

    /// <summary>
    /// Holds the lock file for as long as the game runs. One that can't be opened (another user's, a folder, a link) is
    /// no sign of another copy, and is set aside for a new one; only a lock that another copy holds turns this one away.
    /// </summary>
    private FileStream? Claim()
    {
        var path = PathOf(LockName);
        for (var tries = 0; ; tries++)
        {
            Exception trouble;
            var found = new FileInfo(path);
            try
            {
                // A link is never opened, lest the lock be taken on, or made at, a file that is not the game's.
                if (found.LinkTarget is null)
                    return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
                trouble = new IOException($"it is a link to {found.LinkTarget}");
            }
            catch (IOException held) when (held.GetType() == typeof(IOException) && IsPlainFile(path))
            {
                throw new StartupException($"it is already running on {Path}");
            }
            catch (Exception failure) when (IsFileTrouble(failure))
            {
                trouble = failure;
            }

            if (tries == 0 && Exists(found) && SetAside(path) is { } aside)
            {
                Warn(SaveTrouble.Mended,
                    $"{path} could not be used ({trouble.Message}), so it is kept as {aside} and the folder is claimed anew");
                continue;
            }
            Warn(SaveTrouble.Mended, $"{path} can't be used, so a second copy can't be kept out ({trouble.Message})");
            return null;
        }
    }

    private static bool IsPlainFile(string path)
    {
        var found = new FileInfo(path);
        return found.Exists && found.LinkTarget is null;
    }

    private static bool Exists(FileInfo found) =>
        found.LinkTarget is not null || found.Exists || Directory.Exists(found.FullName);

    /// <summary>Renames what is in the lock's way, a link as the link itself. A rename needs only the folder's leave.</summary>
    private string? SetAside(string path)
    {
        var aside = PathOf($"morvex.unusable-{DateTime.UtcNow:yyyyMMdd-HHmmss-fff}.lock");
        try
        {
            if (new FileInfo(path).LinkTarget is null && Directory.Exists(path))
                Directory.Move(path, aside);
            else
                File.Move(path, aside, overwrite: true);
            return aside;
        }
        catch (Exception failure) when (IsFileTrouble(failure))
        {
            return null;
        }
    }
}
