namespace Morvex.Desktop.Storage;

/// <summary>The folder that holds the player's files, claimed so that a second copy of the game can't write over them.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly TextWriter messages;
    private readonly FileStream? claim;
    private readonly List<SaveWarning> warnings = [];
    private readonly List<Action<SaveWarning>> listeners = [];
    private int complained;

    /// <param name="messages">Where the player is told about trouble with the folder and its files.</param>
    public DataFolder(string path, TextWriter messages)
    {
        (Path, this.messages) = (path, TextWriter.Synchronized(messages));
        TryWrite(() => Directory.CreateDirectory(path));
        try
        {
            claim = new FileStream(PathOf("morvex.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(PathOf("morvex.lock")))
        {
            throw new StartupException($"it is already running on {path}");
        }
        catch (Exception trouble) when (IsFileTrouble(trouble))
        {
            Complain(trouble);
        }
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
    public bool TryWrite(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception trouble) when (IsFileTrouble(trouble))
        {
            Complain(trouble);
            return false;
        }
    }

    public void Dispose() => claim?.Dispose();

    private void Complain(Exception trouble)
    {
        if (Interlocked.Exchange(ref complained, 1) == 0)
            Warn(SaveTrouble.CantWrite, $"can't write to {Path}, so progress may not be saved ({trouble.Message})");
    }
}
