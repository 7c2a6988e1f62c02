/*
 * Exercises preferences, settings, the log and the folder lock on real files in a temporary data
 * folder. Play stands for one run of the game: it loads the preferences, lets the test read or
 * change them, saves and closes. Tests damage, hold or replace files between runs, then check what
 * the next run reads, what was set aside and what the player was told. The test framework makes a
 * new instance for each test, so the folder and its messages start empty.
 */
using Morvex.Desktop;
using Morvex.Desktop.Storage;
using Morvex.Game.Services;

namespace Morvex.Tests.Desktop;

public sealed class StorageTests : IDisposable
{
    private readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    /// <summary>
    /// Besides broken text, this covers valid JSON of the wrong shape and a number too large to
    /// store.
    /// </summary>
    [Theory]
    [InlineData("{\"COINS\": 7", true)]
    [InlineData("", true)]
    [InlineData("[1]", true)]
    [InlineData("{\"COINS\": {}}", true)]
    [InlineData("{\"COINS\": 1e999}", false)]
    public void ADamagedFileIsKeptAsideAndTheLastGoodCopyTakesOver(string damage, bool hasGoodCopy)
    {
        // A normal save fills the last good copy too, which is what the later runs fall back on.
        if (hasGoodCopy)
            Play(preferences => preferences.SetInt("COINS", 5));
        File.WriteAllText(temp.Data.PathOf("preferences.json"), damage);

        Play(preferences => Assert.Equal(hasGoodCopy ? 5 : 0, preferences.GetInt("COINS")));
        // The second run finds the same value without another message or another file set aside,
        // so the first run left things mended.
        Play(preferences => Assert.Equal(hasGoodCopy ? 5 : 0, preferences.GetInt("COINS")));

        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(temp.Data.Path, "*damaged*"))));
        Assert.Contains("damaged", Assert.Single(temp.Messages));
    }

    /// <summary>As a backup or sync tool does. Files of another user after a run with sudo can't be read either.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PreferencesHeldOpenElsewhereAreNeverWrittenOver(bool lastGoodHeldToo)
    {
        Play(preferences => preferences.SetInt("COINS", 5));
        string[] names = ["preferences.json", "preferences.last-good.json"];
        // A value other than 5 shows that the game read the copy and not the main file.
        if (!lastGoodHeldToo)
            File.WriteAllText(temp.Data.PathOf(names[1]), "{\"COINS\": 3}");
        var before = names.Select(name => File.ReadAllText(temp.Data.PathOf(name))).ToList();

        // Both files stay locked through loading and saving, and are let go before the contents
        // are compared.
        using (Hold(names[0]))
        using (lastGoodHeldToo ? Hold(names[1]) : null)
        {
            Play(preferences =>
            {
                Assert.Equal(lastGoodHeldToo ? 0 : 3, preferences.GetInt("COINS"));
                preferences.SetInt("COINS", 9);
            });
        }

        var message = Assert.Single(temp.Messages);
        Assert.Contains("preferences.json can't be read", message);
        Assert.Contains(lastGoodHeldToo
            ? $"starting from defaults, and what is done now is not kept while {temp.Data.PathOf(names[0])} can't be read"
            : "from the last good copy", message);
        // A file that can't be opened may be perfectly sound, so it must not be called damaged or
        // set aside as such.
        Assert.DoesNotContain("damaged", message);
        Assert.Empty(Directory.GetFiles(temp.Data.Path, "*damaged*"));
        // With both held, the 9 is dropped and neither file changes. With the copy readable, the
        // unread original is kept under a new name and the 9 is saved.
        if (lastGoodHeldToo)
            Assert.Equal(before, names.Select(name => File.ReadAllText(temp.Data.PathOf(name))));
        else
            Assert.Equal(before[0], File.ReadAllText(Assert.Single(Directory.GetFiles(temp.Data.Path, "preferences.unread-*"))));
        // Once the files are free, the run finds the old 5 where nothing could be kept, and
        // otherwise the 9.
        Play(preferences => Assert.Equal(lastGoodHeldToo ? 5 : 9, preferences.GetInt("COINS")));
    }

    [Fact]
    public void BothCopiesDamagedAreEachKeptAsideBeforeEitherIsWrittenOver()
    {
        // The 7 and the 6 show which damaged file each set-aside name came from.
        File.WriteAllText(temp.Data.PathOf("preferences.json"), "{\"COINS\": 7");
        File.WriteAllText(temp.Data.PathOf("preferences.last-good.json"), "{\"COINS\": 6");

        Play(preferences => Assert.Equal(0, preferences.GetInt("COINS")));

        Assert.Equal("{\"COINS\": 7",
            File.ReadAllText(Assert.Single(Directory.GetFiles(temp.Data.Path, "preferences.damaged-*"))));
        Assert.Equal("{\"COINS\": 6",
            File.ReadAllText(Assert.Single(Directory.GetFiles(temp.Data.Path, "preferences.last-good.damaged-*"))));
        // Both losses are told in one message, the main file first.
        Assert.Matches("preferences.json is damaged and is kept as .*preferences.last-good.json is damaged and is kept as",
            Assert.Single(temp.Messages));
        // A further run finds sound files and has nothing to add.
        Play(_ => { });
        Assert.Single(temp.Messages);
    }

    /// <summary>Some editors on Windows save one; it is no damage, in either copy.</summary>
    [Fact]
    public void AByteOrderMarkBeforeTheJsonReads()
    {
        byte[] Marked(string json) => [0xEF, 0xBB, 0xBF, .. System.Text.Encoding.UTF8.GetBytes(json)];
        File.WriteAllBytes(temp.Data.PathOf("preferences.json"), Marked("{\"COINS\": 8}"));
        Play(preferences => Assert.Equal(8, preferences.GetInt("COINS")));
        Assert.Empty(temp.Messages);

        // The main file is damaged now so that the marked copy is the one that gets read.
        File.WriteAllText(temp.Data.PathOf("preferences.json"), "{\"COINS\": ");
        File.WriteAllBytes(temp.Data.PathOf("preferences.last-good.json"), Marked("{\"COINS\": 4}"));
        Play(preferences => Assert.Equal(4, preferences.GetInt("COINS")));
        Assert.Contains("starting from the last good copy", Assert.Single(temp.Messages));
    }

    /// <summary>As a player who keeps the file in a synced folder has it. The target may not be there yet.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALinkedFileIsSavedThroughAndStaysALink(bool targetExists)
    {
        using var elsewhere = new TempFolder();
        var target = elsewhere.Data.PathOf("preferences.json");
        if (targetExists)
            File.WriteAllText(target, "{\"COINS\": 2}");
        var link = temp.Data.PathOf("preferences.json");
        // The link is made even when its target doesn't exist; the save must then create the
        // target and raise no warning.
        File.CreateSymbolicLink(link, target);

        Play(preferences =>
        {
            Assert.Equal(targetExists ? 2 : 0, preferences.GetInt("COINS"));
            preferences.SetInt("COINS", 4);
        });

        Assert.Equal(target, new FileInfo(link).LinkTarget);
        Assert.Equal(4, Preferences.FromJson(File.ReadAllBytes(target)).GetInt("COINS"));
        // Drafts might be left beside the target or beside the link, so both folders are searched.
        Assert.Empty(Directory.GetFiles(elsewhere.Data.Path, "*.tmp").Concat(Directory.GetFiles(temp.Data.Path, "*.tmp")));
        Assert.Empty(temp.Messages);
        Play(preferences => Assert.Equal(4, preferences.GetInt("COINS")));
    }

    /// <summary>A last good copy that has become a folder can't be written over: the player hears it once, by its name.</summary>
    [Fact]
    public void WhenWritingFailsThePlayerHearsOnceAndNoDraftIsLeft()
    {
        Play(preferences => preferences.SetString("NAME", "Zoë \"7\""));
        var copy = temp.Data.PathOf("preferences.last-good.json");
        File.Delete(copy);
        Directory.CreateDirectory(copy);
        // Taken after the copy was replaced by a folder, so any draft left by the failing saves
        // would show as an extra entry.
        var before = Directory.GetFileSystemEntries(temp.Data.Path).Order().ToList();

        Play(preferences => preferences.SetString("NAME", "kept"));
        Play(preferences => preferences.SetString("NAME", "kept too"));

        // The part after " (" is cut off because the reason in it depends on the system.
        Assert.Equal($"Morvex: can't write to {copy}, so progress may not be saved", Assert.Single(temp.Messages).Split(" (")[0]);
        Assert.Equal(before, Directory.GetFileSystemEntries(temp.Data.Path).Order());
        Assert.Empty(Directory.GetFileSystemEntries(copy));
        // Only the copy failed; the main file still took each save, quotes and accents apart.
        Play(preferences => Assert.Equal("kept too", preferences.GetString("NAME")));
    }

    /// <summary>Where even a new file can't be begun, a log that fails on every line is named once.</summary>
    [Fact]
    public void ALogThatCantBeBegunIsNamedOnceOnStderr()
    {
        // This folder gets its own writer, because the shared one was set up properly and would
        // have nothing to tell.
        var told = new StringWriter();
        File.WriteAllText(temp.Data.PathOf("in-the-way"), "");
        using var folder = new DataFolder(temp.Data.PathOf("in-the-way/Morvex"), told);
        var log = new FileLog(folder);

        log.Error("first");
        log.Error("second");

        Assert.Single(told.ToString().Split('\n'), line => line.Contains("morvex.log can't be written"));
    }

    /// <summary>
    /// The fixture's own DataFolder already holds the lock on this path.
    /// </summary>
    [Fact]
    public void ASecondCopyOnTheSameFolderIsTurnedAway() =>
        Assert.Contains(
            "already running", Assert.Throws<StartupException>(() => new DataFolder(temp.Data.Path, TextWriter.Null)).Message);

    /// <summary>
    /// A lone 7 is valid JSON but not an object, so it is told as a JSON fault. The wide 1920x1080
    /// is refused although it is well formed, and a misspelt name is reported rather than ignored.
    /// </summary>
    [Theory]
    [InlineData("{\"screen\": ", "JSON")]
    [InlineData("7", "JSON")]
    [InlineData("{\"screen\": \"0x1920\"}", "\"screen\"")]
    [InlineData("{\"screen\": \"1920x1080\"}", "\"screen\"")]
    [InlineData("{\"adKey\": 4}", "\"adKey\"")]
    [InlineData("{\"storeLink\": \"file:///etc/passwd\"}", "\"storeLink\"")]
    [InlineData("{\"scren\": \"720x1280\"}", "\"scren\"")]
    public void BadSettingsAreNamedAndLeaveTheDefaults(string json, string named)
    {
        File.WriteAllText(temp.Data.PathOf("settings.json"), json);

        // Settings compare by value, so this shows that each one kept its default.
        Assert.Equal(new GameSettings(), SettingsFile.Load(temp.Data));
        Assert.Matches($"settings.json.*{named}", Assert.Single(temp.Messages));
    }

    /// <summary>
    /// The null adKey ends up as the default, while the settings on either side of it take effect.
    /// </summary>
    [Fact]
    public void GoodSettingsStandBesideABadOne()
    {
        File.WriteAllText(
            temp.Data.PathOf("settings.json"), """{"screen": "720x1280", "adKey": null, "storeLink": "https://example.org/"}""");

        Assert.Equal(new GameSettings { Screen = new Vector2(720, 1280), StoreLink = new Uri("https://example.org/") },
            SettingsFile.Load(temp.Data));
    }

    /// <summary>
    /// FileShare.None makes another open of the file fail until the stream is disposed.
    /// </summary>
    private FileStream Hold(string name) =>
        new(temp.Data.PathOf(name), FileMode.Open, FileAccess.ReadWrite, FileShare.None);

    private void Play(Action<Preferences> run)
    {
        using var file = new PreferenceFile(temp.Data);
        run(file.Preferences);
        file.SaveChanges();
    }
}
