namespace Morvex.Desktop.Storage;

/// <summary>
/// A file of lines that never outgrows its cap: when full it becomes the ".old" file, and a new one is begun. It holds no
/// progress, so trouble with it is told on stderr alone.
/// </summary>
public sealed class CappedFile(DataFolder folder, string name, long mostBytes)
{
    private readonly Lock appending = new();
    private bool setAside, complained;

    public void Append(string line)
    {
        lock (appending)
        {
            try
            {
                Write(line);
            }
            catch (Exception trouble) when (DataFolder.IsFileTrouble(trouble))
            {
                if (!(trouble is UnauthorizedAccessException && TrySetAside(trouble, line)) && !complained)
                {
                    complained = true;
                    folder.Tell($"{name} can't be written ({trouble.Message})");
                }
            }
        }
    }

    private void Write(string line)
    {
        var file = new FileInfo(folder.PathOf(name));
        if (file.Exists && file.Length + line.Length >= mostBytes)
            File.Move(file.FullName, file.FullName + ".old", overwrite: true);
        File.AppendAllText(file.FullName, line + "\n");
    }

    /// <summary>
    /// A file that another user left behind (after a run with sudo, say) is renamed, which needs only the folder's
    /// leave, and begun anew. Once a run: a second failure is not the file's fault.
    /// </summary>
    private bool TrySetAside(Exception trouble, string line)
    {
        if (setAside)
            return false;
        setAside = true;
        var aside =
            $"{Path.GetFileNameWithoutExtension(name)}.unwritable-{DateTime.UtcNow:yyyyMMdd-HHmmss-fff}{Path.GetExtension(name)}";
        try
        {
            // Whatever stands in its way, a folder of that name too. The name is new, and a move that may overwrite is a
            // plain rename, which leaves no copy behind when it is refused.
            if (Directory.Exists(folder.PathOf(name)))
                Directory.Move(folder.PathOf(name), folder.PathOf(aside));
            else
                File.Move(folder.PathOf(name), folder.PathOf(aside), overwrite: true);
            Write(line);
        }
        catch (Exception failure) when (DataFolder.IsFileTrouble(failure))
        {
            return false;
        }
        folder.Tell($"{name} can't be written ({trouble.Message}), so it is kept as {aside} and begun anew");
        return true;
    }
}
