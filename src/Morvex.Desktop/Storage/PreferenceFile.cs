using System.Text.Json;

namespace Morvex.Desktop.Storage;

/// <summary>
/// Keeps the preferences in the data folder. Whenever the game is killed, the file is the old state or the new.
/// </summary>
public sealed class PreferenceFile : IDisposable
{
    private const string FileName = "preferences.json", LastGoodName = "preferences.last-good.json";

    private readonly DataFolder folder;
    private Task<bool> writing = Task.FromResult(true);
    private int savedVersion;
    private bool writes = true;

    public PreferenceFile(DataFolder folder)
    {
        this.folder = folder;
        Preferences = Load();
    }

    public Preferences Preferences { get; }

    /// <summary>
    /// Call between frames, so that a frame's changes reach the disk together. The disk never holds a frame up.
    /// </summary>
    public void SaveChanges()
    {
        if (writes && savedVersion != Preferences.Version && writing.IsCompleted)
            StartWriting();
    }

    /// <summary>Waits for the last change to reach the disk. Call it on the thread that saves changes.</summary>
    public void Dispose()
    {
        if (writes && (!writing.Result || savedVersion != Preferences.Version))
            StartWriting();
        writing.Wait();
    }

    private void StartWriting()
    {
        savedVersion = Preferences.Version;
        var json = Preferences.ToJson();
        writing = Task.Run(() => Replace(FileName, json) && Replace(LastGoodName, json));
    }

    private bool Replace(string name, byte[] json) => folder.TryWrite(() =>
    {
        // A link (to a synced folder, say) is saved through: its target is replaced in its own folder, and the link stays.
        var path = FinalPath(name);
        var draft = Path.Combine(Path.GetDirectoryName(path)!, "preferences.tmp");
        using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            file.Write(json);
            file.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    });

    private Preferences Load()
    {
        var (stored, fault) = Read(FileName);
        if (stored is not null || fault is FileNotFoundException or DirectoryNotFoundException)
            return stored ?? new Preferences();

        var (lastGood, lastFault) = Read(LastGoodName);
        var startName = lastGood is null ? "defaults" : "the last good copy";
        string story;
        var safe = true;
        if (fault is JsonException)
        {
            // Only a file that was read and did not parse is damaged; its copy aside is what makes writing over it safe.
            (story, safe) = SetAside(FileName, "is damaged", "damaged", move: false);
        }
        else if (lastGood is null)
        {
            // What can't be read may still be whole, so it stays as it is until the game is started again.
            (story, safe) = ($"{FileName} can't be read ({fault!.Message})", false);
        }
        else
        {
            // It may hold more than the last good copy. A rename needs no right to read it, and keeps it whole.
            (story, safe) = SetAside(FileName, $"can't be read ({fault!.Message})", "unread", move: true);
        }

        if (lastFault is JsonException)
        {
            // Nothing is written over it unless its copy aside is kept too.
            var (more, kept) = safe
                ? SetAside(LastGoodName, "is damaged", "damaged", move: false)
                : ($"{LastGoodName} is damaged", true);
            (story, safe) = ($"{story}, and {more}", safe && kept);
        }
        else if (lastFault is not (null or FileNotFoundException or DirectoryNotFoundException))
        {
            story += $", and {LastGoodName} can't be read ({lastFault.Message})";
            safe = false;
        }

        if (!safe)
        {
            // With the last good copy of a damaged file the player still has their progress, and only what they do now is
            // at risk. A file that could not be read may hold more than that copy.
            writes = false;
            folder.Warn(lastGood is null || fault is not JsonException ? SaveTrouble.CantRead : SaveTrouble.CantWrite,
                $"{story}; starting from {startName}, and nothing is saved until Morvex is started again");
            return lastGood ?? new Preferences();
        }

        // What starts is written at once, in place of what could not be read.
        savedVersion = -1;
        var recovered = lastGood is not null && fault is JsonException;
        folder.Warn(recovered ? SaveTrouble.Mended : SaveTrouble.CantRead, $"{story}; starting from {startName}");
        return lastGood ?? new Preferences();
    }

    /// <summary>The preferences in a file of the folder, or what kept them from being read.</summary>
    private (Preferences? Stored, Exception? Fault) Read(string name)
    {
        try
        {
            var json = File.ReadAllBytes(folder.PathOf(name));

            // Some editors begin a file that they save with a byte order mark.
            var start = json.AsSpan().StartsWith("\uFEFF"u8) ? 3 : 0;
            return (Preferences.FromJson(json[start..]), null);
        }
        catch (Exception trouble) when (trouble is JsonException || DataFolder.IsFileTrouble(trouble))
        {
            return (null, trouble);
        }
    }

    /// <summary>
    /// Keeps a file that is about to be written over, beside it under a name of its own. A copy leaves the file in place;
    /// a move takes it away.
    /// </summary>
    /// <returns>What befell the file, for the player, and whether it is safe to write over.</returns>
    private (string Story, bool Kept) SetAside(string name, string trouble, string kind, bool move)
    {
        try
        {
            var path = FinalPath(name);
            var aside = Path.Combine(
                Path.GetDirectoryName(path)!,
                $"{Path.GetFileNameWithoutExtension(name)}.{kind}-{DateTime.UtcNow:yyyyMMdd-HHmmss-fff}.json");
            // The name is new, and a move that may overwrite is a plain rename, which leaves no copy behind when refused.
            if (move)
                File.Move(path, aside, overwrite: true);
            else
                File.Copy(path, aside);
            return ($"{name} {trouble} and is kept as {Path.GetFileName(aside)}", true);
        }
        catch (Exception failure) when (DataFolder.IsFileTrouble(failure))
        {
            return ($"{name} {trouble} and can't be kept aside ({failure.Message})", false);
        }
    }

    /// <summary>Where a file of the folder really is, past any symbolic links.</summary>
    private string FinalPath(string name)
    {
        var path = folder.PathOf(name);
        return File.Exists(path) ? File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path : path;
    }
}
