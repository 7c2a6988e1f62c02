using Morvex.Desktop;
using Morvex.Desktop.Storage;
using Morvex.Game.Services;

namespace Morvex.Tests.Desktop;

/// <summary>
/// What the game meets in its folder that it did not leave there: a file gone, a link to nothing, a link where a draft or
/// the lock would go. Nothing saved is lost, and nothing is written through a name that another put there.
/// </summary>
public sealed class PlantedFileTests : IDisposable
{
    private readonly TempFolder temp = new(), elsewhere = new();
    private readonly List<SaveWarning> heard = [];

    public PlantedFileTests() => temp.Data.Listen(heard.Add);

    public void Dispose()
    {
        temp.Dispose();
        elsewhere.Dispose();
    }

    private string Main => temp.Data.PathOf("preferences.json");

    private string LastGood => temp.Data.PathOf("preferences.last-good.json");

    /// <summary>As after deleting the file by hand, or with a synced folder that is not mounted yet.</summary>
    [Theory]
    [InlineData("missing", SaveTrouble.Mended)]
    [InlineData("a link to a missing file", SaveTrouble.CantRead)]
    [InlineData("a link into a missing folder", SaveTrouble.KeptInCopy)]
    public void AMissingFileStartsFromTheLastGoodCopyAndLosesNothing(string main, SaveTrouble told)
    {
        File.WriteAllText(LastGood, """{"COINS": 5}""");
        var target = elsewhere.Data.PathOf(main.EndsWith("folder") ? "gone/preferences.json" : "preferences.json");
        if (main != "missing")
            File.CreateSymbolicLink(Main, target);

        Play(preferences =>
        {
            Assert.Equal(5, preferences.GetInt("COINS"));
            preferences.SetInt("COINS", 6);
        });

        var warning = Assert.Single(heard);
        Assert.Equal(told, warning.Trouble);
        Assert.Contains("starting from the last good copy", warning.Message);
        Assert.Equal(6, Stored(LastGood));
        if (main == "missing")
        {
            Assert.Equal(6, Stored(Main));
            return;
        }
        Assert.Contains(target, warning.Message);
        Assert.Equal(target, new FileInfo(Main).LinkTarget);
        if (told == SaveTrouble.KeptInCopy)
        {
            Assert.Contains($"kept only in {LastGood} until that folder is back", warning.Message);
            Assert.False(Directory.Exists(Path.GetDirectoryName(target)));
            Play(preferences => preferences.SetInt("COINS", 7));

            // The folder is back, but empty: what was kept in the copy goes there.
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            Play(preferences => Assert.Equal(7, preferences.GetInt("COINS")));
        }
        Assert.Equal(told == SaveTrouble.KeptInCopy ? 7 : 6, Stored(target));
        Assert.Equal(target, new FileInfo(Main).LinkTarget);
    }

    /// <summary>
    /// Links that another put where a draft might go, here and beside a linked file's target. Drafts that a killed run left
    /// go at the next start; a file of another naming stays.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoDraftIsWrittenThroughALinkAndALeftoverDraftGoes(bool mainIsLinked)
    {
        var victim = elsewhere.Data.PathOf("victim.txt");
        File.WriteAllText(victim, "not the game's");
        var drafts = mainIsLinked ? elsewhere.Data.PathOf("shared") : temp.Data.Path;
        Directory.CreateDirectory(drafts);
        var target = Path.Combine(drafts, "preferences.json");
        File.WriteAllText(target, """{"COINS": 2}""");
        if (mainIsLinked)
            File.CreateSymbolicLink(Main, target);
        string[] planted =
        [
            "preferences.tmp", "preferences.json.0123456789abcdef.tmp", "preferences.last-good.json.0123456789abcdef.tmp",
        ];
        foreach (var name in planted)
            File.CreateSymbolicLink(Path.Combine(drafts, name), victim);
        File.WriteAllText(Path.Combine(drafts, "preferences.json.fedcba9876543210.tmp"), """{"COIN""");
        File.WriteAllText(Path.Combine(drafts, "preferences.json.notours.tmp"), "someone's");

        Play(preferences =>
        {
            Assert.Equal(2, preferences.GetInt("COINS"));
            preferences.SetInt("COINS", 3);
        });
        Play(preferences => preferences.SetInt("COINS", 4));

        Assert.Equal("not the game's", File.ReadAllText(victim));
        Assert.All(planted, name => Assert.Equal(victim, new FileInfo(Path.Combine(drafts, name)).LinkTarget));
        Assert.Equal(
            [.. planted.Append("preferences.json").Append("preferences.json.notours.tmp").Order()],
            Directory.GetFileSystemEntries(drafts).Select(Path.GetFileName).Where(name => name!.StartsWith("preferences."))
                .Except(["preferences.last-good.json"]).Order());
        Assert.Equal(4, Stored(target));
        Assert.Equal(4, Stored(LastGood));
        Assert.Empty(heard);
    }

    /// <summary>
    /// A lock left by another user, a folder of that name or a link is no sign of another copy. Another copy holding the
    /// lock is.
    /// </summary>
    [Theory]
    [InlineData("a folder")]
    [InlineData("a link to nothing")]
    [InlineData("a link to a file")]
    public void ALockThatCantBeUsedIsSetAsideAndTheFolderClaimed(string planted)
    {
        using var root = new TempFolder();
        var data = root.Data.PathOf("data");
        var other = root.Data.PathOf("other.txt");
        Directory.CreateDirectory(data);
        var lockPath = Path.Combine(data, "morvex.lock");
        if (planted == "a folder")
            Directory.CreateDirectory(lockPath);
        else
            File.CreateSymbolicLink(lockPath, planted.EndsWith("nothing") ? root.Data.PathOf("gone/morvex.lock") : other);
        if (planted.EndsWith("file"))
            File.WriteAllText(other, "another program's");
        var told = new StringWriter();

        using (var folder = new DataFolder(data, told))
        {
            var kept = Assert.Single(Directory.GetFileSystemEntries(data, "morvex.unusable-*.lock"));
            Assert.Equal(planted == "a folder", Directory.Exists(kept) && new FileInfo(kept).LinkTarget is null);
            Assert.Equal(planted != "a folder", new FileInfo(kept).LinkTarget is not null);
            Assert.Contains($"is kept as {kept}", told.ToString());
            var warnings = new List<SaveWarning>();
            folder.Listen(warnings.Add);
            Assert.All(warnings, warning => Assert.Equal(SaveTrouble.Mended, warning.Trouble));
            Assert.Contains("already running",
                Assert.Throws<StartupException>(() => new DataFolder(data, TextWriter.Null)).Message);
        }

        if (planted.EndsWith("file"))
            Assert.Equal("another program's", File.ReadAllText(other));
        else
            Assert.False(File.Exists(other));
        Assert.False(Directory.Exists(root.Data.PathOf("gone")));
        using (new DataFolder(data, told))
            Assert.Single(Directory.GetFileSystemEntries(data, "morvex.unusable-*.lock"));
    }

    private static int Stored(string path) => Preferences.FromJson(File.ReadAllBytes(path)).GetInt("COINS");

    private void Play(Action<Preferences> run)
    {
        using var file = new PreferenceFile(temp.Data);
        run(file.Preferences);
        file.SaveChanges();
    }
}
