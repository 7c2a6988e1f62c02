/*
 * Checks the desktop services at the point where the player or the disk meets them: analytics,
 * reminders, the rate card, the log and the save notice. Most tests build a Session, swap in the
 * real service or overlay, tap controls and let game time pass, then read the labels, the session
 * log or the files in a temporary folder. The save notice tests share WithNotice, which ties a
 * DataFolder's warnings to the session's screen. Warnings raised before the session exists must
 * still reach it, so several tests cause the trouble first.
 */
using System.Text.Json;
using Morvex.Desktop.Services;
using Morvex.Desktop.Storage;
using Morvex.Game.Services;
using Morvex.Game.Shell;
using Morvex.Game.Shell.Languages;

namespace Morvex.Tests.Desktop;

public class ServiceTests
{
    [Fact]
    public void EveryKindOfEventBecomesALineOfJsonInOrder()
    {
        using var temp = new TempFolder();
        // The analytics file is closed at the end of this block, before its lines are read back.
        using (var analytics = new AnalyticsFile(temp.Data))
        {
            var session = new Session(new SessionSetup { Swap = (services, _) => services with { Analytics = analytics } });
            session.Wait(0.1f);
            session.Tap(HomeScreen.RaceButton);
        }

        var lines = File.ReadLines(temp.Data.PathOf("analytics.jsonl"))
            .Select(line => JsonDocument.Parse(line).RootElement).ToList();
        // Only the first four events are compared, so later ones may be added without breaking the
        // test.
        Assert.Equal(["ad", "ad_revenue", "ad_impression", "progression"],
            lines.Take(4).Select(line => line.GetProperty("event").GetString()));
        Assert.Equal(0, lines[2].GetProperty("value").GetDouble());
        Assert.Equal("RACE_MODE_START", lines[3].GetProperty("name").GetString());
    }

    [Fact]
    public void ANotificationIsDeliveredOnceWhenDueUnlessCancelled()
    {
        var now = new DateTime(2025, 1, 1);
        var queue = new NotificationQueue(() => now);
        // Moves the clock on, then takes at most one due reminder and gives the delay it was
        // scheduled with, or null.
        double? DueAfter(int hours)
        {
            now = now.AddHours(hours);
            return queue.TakeDue()?.Delay.TotalHours;
        }

        queue.Schedule(Reminder.After(TimeSpan.FromHours(12)));
        queue.Schedule(Reminder.After(TimeSpan.FromHours(2)));
        // The clock reads 1, 2 and 3 hours: nothing is due, then the 2-hour reminder, then
        // nothing, since taking it removed it.
        Assert.Equal([null, 2, null], new[] { DueAfter(1), DueAfter(1), DueAfter(1) });
        queue.CancelAll();
        // At 27 hours the 12-hour reminder would be long due, so null shows that the cancel
        // reached it.
        Assert.Null(DueAfter(24));
    }

    /// <summary>
    /// A file address opens nothing, yet the player's answer still counts as Rate.
    /// </summary>
    [Theory]
    [InlineData("https://store.example/morvex", RateCard.RateButton, 1, RateChoice.Rate)]
    [InlineData("file:///etc/passwd", RateCard.RateButton, 0, RateChoice.Rate)]
    [InlineData("https://store.example/morvex", RateCard.LaterButton, 0, RateChoice.Later)]
    public void TheRateCardAnswersOnceAndOpensOnlyAWebAddress(string link, string button, int opened, RateChoice choice)
    {
        var session = new Session(new SessionSetup { RealOverlay = true, Settings = new() { StoreLink = new Uri(link) } });
        var choices = new List<RateChoice>();
        session.RatePopup.ForceShow(choices.Add);
        session.Tap(button);
        // Long enough for a second answer to turn up, which the single-element comparison would
        // then catch.
        session.Wait(30);
        Assert.Equal([choice], choices);
        Assert.Equal(opened, session.Opened.Count);
    }

    /// <summary>
    /// The stored language name is matched by exact case, so "german" falls back to English.
    /// </summary>
    [Theory]
    [InlineData("GERMAN", "Fortschritt wird eventuell nicht gespeichert")]
    [InlineData("german", "Progress may not be saved")]
    public void AFolderThatCantBeWrittenGivesOneNoticeInThePlayersLanguageAndOneLogLine(string language, string notice)
    {
        using var temp = new TempFolder();
        // A regular file stands where the parent folder should be, so the data folder can't be
        // created, whatever rights the user has.
        var regularFile = temp.Data.PathOf("in-the-way");
        File.WriteAllText(regularFile, "");
        using var folder = new DataFolder(Path.Combine(regularFile, "Morvex"), TextWriter.Null);
        var session = WithNotice(folder, language);
        session.Wait(1);
        // This and the log write below are further failures on the same folder; neither may add a
        // second notice or log line.
        using (var preferences = new PreferenceFile(folder))
            preferences.Preferences.SetInt("COINS", 1);
        new FileLog(folder).Error("Another write that fails");
        session.Wait(1);

        Assert.Single(session.Shown<Label>(), label => label.Text == notice);
        Assert.Single(session.Log.Lines, line => line.Contains("progress may not be saved"));
        // The lock file can't be made here either, which is a warning of its own and doesn't stop
        // the game.
        Assert.Single(session.Log.Warnings, line => line.Contains("a second copy can't be kept out"));
        session.Tap(SaveNotice.CloseButton);
        Assert.False(session.Sees(notice));
        // With the notice closed, the buttons of the home screen must work as usual.
        session.Tap(HomeScreen.RaceButton);
        Assert.True(session.Manager.m_RACE_GM.IsShown);
    }

    /// <summary>
    /// The screen hears whenever what starts may not be what was stored; a recovery from the last good copy, which loses
    /// nothing, is a line in the log alone.
    /// </summary>
    [Theory]
    [InlineData("damaged", false, "is damaged and is kept as", "Saved progress can't be read")]
    [InlineData("damaged", true, "starting from the last good copy", null)]
    [InlineData("held", true, "can't be read", "Saved progress can't be read")]
    [InlineData("held", false, "what is done now is not kept while", "Saved progress can't be read; nothing new is saved")]
    public void StoredProgressThatDoesntStartIsToldOnTheScreenAndInTheLog(
        string trouble, bool lastGood, string logged, string? notice)
    {
        using var temp = new TempFolder();
        var (path, copy) = (temp.Data.PathOf("preferences.json"), temp.Data.PathOf("preferences.last-good.json"));
        // The three scores tell the sources apart: 100 can come only from the copy and 0 only from
        // the defaults. The damaged text lacks its closing brace, while the held file is sound but
        // can't be opened.
        File.WriteAllText(path, trouble == "damaged" ? "{\"RACE_COIN_SCORE\": 9" : "{\"RACE_COIN_SCORE\": 900}");
        if (lastGood)
            File.WriteAllText(copy, "{\"RACE_COIN_SCORE\": 100}");
        // The file is held only while the preferences load, and a null resource is simply skipped
        // by using. The session starts afterwards, so it hears of trouble that is already over.
        using (trouble == "held" ? new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None) : null)
        using (var preferences = new PreferenceFile(temp.Data))
            Assert.Equal(lastGood ? 100 : 0, preferences.Preferences.GetInt("RACE_COIN_SCORE"));

        var session = WithNotice(temp.Data, "ENGLISH");
        session.Wait(1);

        Assert.Equal(notice is not null, session.Shown<Label>().Any(label => label.Text == notice));
        Assert.False(session.Sees("Progress may not be saved"));
        Assert.Contains(logged, Assert.Single(session.Log.Lines, line => line.Contains("preferences.json")));
        // A recovery without a notice is logged as a warning; trouble that reaches the screen is
        // logged at another level.
        Assert.Equal(notice is null, session.Log.Warnings.Any(line => line.Contains("preferences.json")));
    }

    /// <summary>As after one run with sudo: neither file holds progress, so neither warns that progress is at risk.</summary>
    [Fact]
    public void ALogAndAnalyticsThatCantBeWrittenAreBegunAnewWithoutANotice()
    {
        using var temp = new TempFolder();
        // Folders under the names of the two files make opening them for writing fail.
        foreach (var name in new[] { "morvex.log", "analytics.jsonl" })
            Directory.CreateDirectory(temp.Data.PathOf(name));
        var session = WithNotice(temp.Data, "ENGLISH");

        var log = new FileLog(temp.Data);
        log.Error("first");
        log.Error("second");
        using (var analytics = new AnalyticsFile(temp.Data))
            analytics.Send(new ProgressEvent(ProgressStatus.Start, "RACE", "ROUND_1"));
        session.Wait(1);

        Assert.False(session.Sees("Progress may not be saved"));
        Assert.DoesNotContain(session.Log.Lines, line => line.Contains("may not be saved"));
        // Both lines are in the new file, so the second write went on with it instead of starting
        // another.
        Assert.Matches("error first\n.* error second\n$", File.ReadAllText(temp.Data.PathOf("morvex.log")));
        Assert.Contains("ROUND_1", File.ReadAllText(temp.Data.PathOf("analytics.jsonl")));
        Assert.Single(Directory.GetDirectories(temp.Data.Path, "morvex.unwritable-*.log"));
        Assert.Single(Directory.GetDirectories(temp.Data.Path, "analytics.unwritable-*.jsonl"));
        Assert.Equal(2, temp.Messages.Count(message => message.Contains("is kept as")));
        // With the count above, this shows that the two moves are all that was told.
        Assert.Equal(2, temp.Messages.Length);
    }

    /// <summary>It leaves by itself, and follows the language that the player picks while it shows.</summary>
    [Theory]
    [InlineData(SaveTrouble.CantRead, "Saved progress can't be read")]
    [InlineData(SaveTrouble.KeptInCopy, "Progress is kept in a copy until its folder is back")]
    [InlineData(SaveTrouble.NothingKept, "Saved progress can't be read; nothing new is saved")]
    public void TheGravestNoticeFitsItsStripInEveryLanguageAndLeavesByItself(SaveTrouble gravest, string english)
    {
        using var temp = new TempFolder();
        temp.Data.Warn(SaveTrouble.Mended, "preferences.json is missing");
        // CantWrite is added only where the expected trouble ranks above it; otherwise it might
        // win the screen itself.
        if (gravest > SaveTrouble.CantWrite)
            temp.Data.Warn(SaveTrouble.CantWrite, "can't write");
        temp.Data.Warn(gravest, "the gravest");
        var session = WithNotice(temp.Data, "ENGLISH");
        Assert.True(session.Sees(english));
        // The missing capital lets this match "Progress" and "progress" alike, so a second notice
        // in either wording would be found.
        Assert.Single(session.Shown<Label>(), label => label.Text.Contains("rogress"));
        session.Tap("Button_Languages");
        // Gathered over all languages and checked after the loop, so one failure names every text
        // that doesn't fit.
        var complaints = new SortedSet<string>();
        Func<TextSet, string> row = gravest switch
        {
            SaveTrouble.CantRead => texts => texts.SavedProgressUnreadable,
            SaveTrouble.KeptInCopy => texts => texts.ProgressKeptInCopy,
            _ => texts => texts.NothingNewIsSaved,
        };
        foreach (var language in Enum.GetValues<QX_TranslateText.LANGUAGE>())
        {
            session.Tap(language.ToString());
            var text = row(TextSets.For(language));
            Assert.True(session.Sees(text), text);
            complaints.UnionWith(Legibility.Complaints(session.Shown<Label>().Where(label => label.Text == text)));
        }
        Assert.Empty(complaints);
        // Nobody taps the close button, so after this wait the notice can only have left by its
        // own timer.
        session.Wait(30);
        Assert.Null(session.Control(SaveNotice.CloseButton));
    }

    /// <summary>
    /// The notice is built inside Swap because that is where the session hands out its overlay; the
    /// services pass through unchanged. The language is stored before the session starts.
    /// </summary>
    private static Session WithNotice(DataFolder folder, string language) => new(new SessionSetup
    {
        Swap = (services, overlay) =>
        {
            _ = new SaveNotice(overlay, folder);
            return services;
        },
    }, (Keys.Language, language));
}
