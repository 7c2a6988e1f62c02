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
        var draft = folder.PathOf("preferences.tmp");
        using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            file.Write(json);
            file.Flush(flushToDisk: true);
        }
        File.Move(draft, folder.PathOf(name), overwrite: true);
    });

    private Preferences Load()
    {
        var path = folder.PathOf(FileName);
        if (!File.Exists(path))
            return new Preferences();
        var (stored, fault) = Read(FileName);
        if (stored is not null)
            return stored;

        var (lastGood, lastFault) = Read(LastGoodName);
        var start = lastGood ?? new Preferences();
        var startName = lastGood is null ? "defaults" : "the last good copy";
        var lastGoodUnreadable = lastFault is not (null or JsonException or FileNotFoundException);
        string story;
        bool losesNothing;
        if (fault is JsonException)
        {
            // Only a file that was read and did not parse is damaged; its copy aside is what makes writing over it safe.
            var aside = $"preferences.damaged-{DateTime.UtcNow:yyyyMMdd-HHmmss-fff}.json";
            var copyFault = Copy(path, folder.PathOf(aside));
            story = copyFault is null
                ? $"{FileName} is damaged and is kept as {aside}"
                : $"{FileName} is damaged and can't be kept aside ({copyFault.Message})";
            losesNothing = copyFault is null && !lastGoodUnreadable;
        }
        else
        {
            story = $"{FileName} can't be read ({fault!.Message})";
            losesNothing = lastGood is not null;
        }
        if (lastGoodUnreadable)
            story += $", and {LastGoodName} can't be read ({lastFault!.Message})";
        else if (lastFault is JsonException && fault is not JsonException)
            story += $", and {LastGoodName} is damaged";

        if (losesNothing)
        {
            folder.Tell($"{story}; starting from {startName}");
            savedVersion = -1;
        }
        else
        {
            // What can't be read may still be whole, so it stays as it is until the game is started again. With the last
            // good copy the player still has their progress, and only what they do now is at risk.
            writes = false;
            folder.Warn(lastGood is null ? SaveTrouble.CantRead : SaveTrouble.CantWrite,
                $"{story}; starting from {startName}, and nothing is saved until Morvex is started again");
        }
        return start;
    }

    /// <summary>The preferences in a file of the folder, or what kept them from being read.</summary>
    private (Preferences? Stored, Exception? Fault) Read(string name)
    {
        try
        {
            return (Preferences.FromJson(File.ReadAllBytes(folder.PathOf(name))), null);
        }
        catch (Exception trouble) when (trouble is JsonException || DataFolder.IsFileTrouble(trouble))
        {
            return (null, trouble);
        }
    }

    private static Exception? Copy(string from, string to)
    {
        try
        {
            File.Copy(from, to);
            return null;
        }
        catch (Exception trouble) when (DataFolder.IsFileTrouble(trouble))
        {
            return trouble;
        }
    }
}
