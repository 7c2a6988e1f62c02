namespace Morvex.Desktop.Storage;

/// <summary>A file of lines that never outgrows its cap: when full it becomes the ".old" file, and a new one is begun.</summary>
public sealed class CappedFile(DataFolder folder, string name, long mostBytes)
{
    private readonly Lock appending = new();

    public void Append(string line) => folder.TryWrite(() =>
    {
        lock (appending)
        {
            var file = new FileInfo(folder.PathOf(name));
            if (file.Exists && file.Length + line.Length >= mostBytes)
                File.Move(file.FullName, file.FullName + ".old", overwrite: true);
            File.AppendAllText(file.FullName, line + "\n");
        }
    });
}
