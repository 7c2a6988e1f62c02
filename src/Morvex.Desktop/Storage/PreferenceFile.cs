using System.Security.Cryptography;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Morvex.Desktop.Storage;

/// <summary>
/// Keeps the preferences in the data folder. Whenever the game is killed, the file is the old state or the new.
/// </summary>
public sealed partial class PreferenceFile : IDisposable
{
    private const string FileName = "preferences.json", LastGoodName = "preferences.last-good.json";

    /// <summary>Where drafts were written before each had a name of its own.</summary>
    private const string OldDraftName = "preferences.tmp";

    private readonly DataFolder folder;
    private Task<bool> writing = Task.FromResult(true);
    private int savedVersion;
    private bool writes = true;

    /// <summary>A linked preferences.json points into a folder that is not there, so only the last good copy is saved.</summary>
    private bool onlyLastGood;

    public PreferenceFile(DataFolder folder)
    {
        this.folder = folder;
        RemoveDrafts();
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
        writing = Task.Run(() => (onlyLastGood || Replace(FileName, json)) && Replace(LastGoodName, json));
    }

    private bool Replace(string name, byte[] json)
    {
        // A link (to a synced folder, say) is saved through: its target is replaced in its own folder, and the link stays.
        var path = FinalPath(name);
        return folder.TryWrite(path, () =>
        {
            var draft = Path.Combine(Path.GetDirectoryName(path)!, DraftName(Path.GetFileName(path)));
            WriteNew(draft, json);
            try
            {
                File.Move(draft, path, overwrite: true);
            }
            catch (Exception trouble) when (DataFolder.IsFileTrouble(trouble))
            {
                TryDelete(draft);
                throw;
            }
        });
    }

    private Preferences Load()
    {
        var (stored, fault) = Read(FileName);
        if (stored is not null)
            return stored;

        var (lastGood, lastFault) = Read(LastGoodName);
        var (main, copy) = (folder.PathOf(FileName), folder.PathOf(LastGoodName));
        var link = new FileInfo(main).LinkTarget is null ? null : FinalPath(FileName);
        var missing = IsMissing(fault);
        onlyLastGood = missing && link is not null && !Directory.Exists(Path.GetDirectoryName(link));

        // A first start, or a link to a file that is made at the first save.
        if (missing && lastGood is null && IsMissing(lastFault) && !onlyLastGood)
            return new Preferences();

        var startName = lastGood is null ? "defaults" : "the last good copy";
        string story;
        string? hold = null;
        var safe = true;
        if (missing)
        {
            story = link is null ? $"{main} is missing"
                : onlyLastGood ? $"{main} links to {link}, whose folder is not there"
                : $"{main} links to {link}, which is not there";
        }
        else if (fault is JsonException)
        {
            // Only a file that was read and did not parse is damaged; its copy aside is what makes writing over it safe.
            (story, safe) = SetAside(FileName, "is damaged", "damaged", move: false);
            hold = $"{main} can't be kept aside";
        }
        else if (lastGood is null)
        {
            // What can't be read may still be whole, so it stays as it is for as long as it can't be read.
            (story, safe, hold) = ($"{main} can't be read ({fault!.Message})", false, $"{main} can't be read");
        }
        else
        {
            // It may hold more than the last good copy. A rename needs no right to read it, and keeps it whole.
            (story, safe) = SetAside(FileName, $"can't be read ({fault!.Message})", "unread", move: true);
            hold = $"{main} can't be set aside";
        }

        if (lastFault is JsonException)
        {
            // Nothing is written over it unless its copy aside is kept too.
            var (more, kept) = safe ? SetAside(LastGoodName, "is damaged", "damaged", move: false) : ($"{copy} is damaged", true);
            if (!kept)
                hold = $"{copy} can't be kept aside";
            (story, safe) = ($"{story}, and {more}", safe && kept);
        }
        else if (lastFault is not null && !IsMissing(lastFault))
        {
            story += $", and {copy} can't be read ({lastFault.Message})";
            hold = safe ? $"{copy} can't be read" : hold;
            safe = false;
        }

        if (!safe)
        {
            // With the last good copy of a damaged file the player still has their progress, and only what they do now is
            // at risk. A file that could not be read may hold more than that copy.
            writes = false;
            folder.Warn(lastGood is null || fault is not JsonException ? SaveTrouble.NothingKept : SaveTrouble.CantWrite,
                $"{story}; starting from {startName}, and what is done now is not kept while {hold}");
            return lastGood ?? new Preferences();
        }

        // What starts is written at once, in place of what could not be read.
        savedVersion = -1;
        var trouble = onlyLastGood ? SaveTrouble.KeptInCopy
            : lastGood is not null && (fault is JsonException || (missing && link is null)) ? SaveTrouble.Mended
            : SaveTrouble.CantRead;
        var keptWhere = onlyLastGood ? $", and progress is kept only in {copy} until that folder is back" : "";
        folder.Warn(trouble, $"{story}; starting from {startName}{keptWhere}");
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

    private static bool IsMissing(Exception? fault) => fault is FileNotFoundException or DirectoryNotFoundException;

    /// <summary>
    /// Keeps a file that is about to be written over, beside it under a name of its own. A copy leaves the file in place;
    /// a move takes it away.
    /// </summary>
    /// <returns>What befell the file, for the player, and whether it is safe to write over.</returns>
    private (string Story, bool Kept) SetAside(string name, string trouble, string kind, bool move)
    {
        var path = FinalPath(name);
        try
        {
            var aside = Path.Combine(
                Path.GetDirectoryName(path)!,
                $"{Path.GetFileNameWithoutExtension(name)}.{kind}-{DateTime.UtcNow:yyyyMMdd-HHmmss-fff}.json");
            // The name is new, and a move that may overwrite is a plain rename, which leaves no copy behind when refused.
            if (move)
                File.Move(path, aside, overwrite: true);
            else
                WriteNew(aside, File.ReadAllBytes(path));
            return ($"{folder.PathOf(name)} {trouble} and is kept as {Path.GetFileName(aside)}", true);
        }
        catch (Exception failure) when (DataFolder.IsFileTrouble(failure))
        {
            var where = Path.GetDirectoryName(path);
            return ($"{folder.PathOf(name)} {trouble} and can't be kept aside in {where} ({failure.Message})", false);
        }
    }

    /// <summary>
    /// Writes a file that must be new, so that no link or file that another put there is written through, and flushes
    /// it to the disk. What can't be written whole is removed: no empty or partial copy is left behind.
    /// </summary>
    private static void WriteNew(string path, byte[] contents)
    {
        FileStream? file = null;
        try
        {
            file = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
            file.Write(contents);
            file.Flush(flushToDisk: true);
            file.Dispose();
        }
        catch (Exception trouble) when (DataFolder.IsFileTrouble(trouble))
        {
            if (file is not null)
            {
                // A full disk may refuse the last of it again as the file closes.
                try
                {
                    file.Dispose();
                }
                catch (Exception again) when (DataFolder.IsFileTrouble(again))
                {
                }
                TryDelete(path);
            }
            throw;
        }
    }

    /// <summary>A name for a draft beside the file that it replaces, which nobody can put there beforehand.</summary>
    private static string DraftName(string replaced) =>
        $"{replaced}.{Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(8))}.tmp";

    /// <summary>
    /// A run that was killed mid-save leaves its draft. Only files of the drafts' own naming go, never a link or a folder,
    /// here and beside a linked file's target.
    /// </summary>
    private void RemoveDrafts()
    {
        HashSet<(string Folder, string Name)> places = [];
        foreach (var name in new[] { FileName, LastGoodName })
        {
            var path = FinalPath(name);
            places.Add((folder.Path, name));
            places.Add((Path.GetDirectoryName(path)!, Path.GetFileName(path)));
        }
        foreach (var (place, name) in places)
        {
            try
            {
                foreach (var found in new DirectoryInfo(place).EnumerateFiles($"{name}.*.tmp"))
                {
                    if (found.LinkTarget is null && IsDraftOf(name, found.Name))
                        TryDelete(found.FullName);
                }
            }
            catch (Exception trouble) when (DataFolder.IsFileTrouble(trouble))
            {
                // A folder that can't be looked into holds no draft of ours that could be removed.
            }
        }
        if (new FileInfo(folder.PathOf(OldDraftName)) is { Exists: true, LinkTarget: null } old)
            TryDelete(old.FullName);
    }

    private static bool IsDraftOf(string name, string found) =>
        found.Length == name.Length + 21 && found.StartsWith(name, StringComparison.Ordinal) && DraftEnd().IsMatch(found);

    [GeneratedRegex(@"\.[0-9a-f]{16}\.tmp\z")]
    private static partial Regex DraftEnd();

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception trouble) when (DataFolder.IsFileTrouble(trouble))
        {
            // It stays for the next start to remove.
        }
    }

    /// <summary>Where a file of the folder really is, past any symbolic links.</summary>
    private string FinalPath(string name)
    {
        var path = folder.PathOf(name);
        return File.Exists(path) ? File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path : path;
    }
}
