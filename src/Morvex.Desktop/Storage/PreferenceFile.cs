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
        if (savedVersion != Preferences.Version && writing.IsCompleted)
            StartWriting();
    }

    public void Dispose()
    {
        if (!writing.Result || savedVersion != Preferences.Version)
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
        if (Read(path) is { } stored)
            return stored;

        var aside = $"preferences.damaged-{DateTime.UtcNow:yyyyMMdd-HHmmss-fff}.json";
        var lastGood = Read(folder.PathOf(LastGoodName));
        var start = lastGood is null ? "defaults" : "the last good copy";
        folder.Tell($"{FileName} is damaged and is kept as {aside}; starting from {start}");
        if (folder.TryWrite(() => File.Copy(path, folder.PathOf(aside))))
            savedVersion = -1;
        return lastGood ?? new Preferences();
    }

    private static Preferences? Read(string path)
    {
        try
        {
            return Preferences.FromJson(File.ReadAllBytes(path));
        }
        catch (Exception trouble) when (trouble is JsonException || DataFolder.IsFileTrouble(trouble))
        {
            return null;
        }
    }
}
