namespace Morvex.Desktop.Storage;

/// <summary>The log in the data folder.</summary>
public sealed class FileLog(DataFolder folder) : ILog
{
    private readonly CappedFile file = new(folder, "morvex.log", 512 << 10);
    private string? lastFault;

    public void Debug(string line) => Write("debug", line);

    public void Warning(string line) => Write("warning", line);

    public void Error(string line) => Write("error", line);

    public void Fault(Exception fault)
    {
        // A handler that fails on every frame would push its own first report out of the log.
        var report = fault.ToString();
        if (report != lastFault)
            Write("fault", lastFault = report);
    }

    private void Write(string level, string text) => file.Append($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {level} {text}");
}
