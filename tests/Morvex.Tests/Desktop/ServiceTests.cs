using System.Text.Json;
using Morvex.Desktop.Services;
using Morvex.Game.Services;
using Morvex.Game.Shell;

namespace Morvex.Tests.Desktop;

public class ServiceTests
{
    [Fact]
    public void EveryKindOfEventBecomesALineOfJsonInOrder()
    {
        using var temp = new TempFolder();
        using (var analytics = new AnalyticsFile(temp.Data))
        {
            var session = new Session(new SessionSetup { Swap = (services, _) => services with { Analytics = analytics } });
            session.Wait(0.1f);
            session.Tap(HomeScreen.RaceButton);
        }

        var lines = File.ReadLines(temp.Data.PathOf("analytics.jsonl"))
            .Select(line => JsonDocument.Parse(line).RootElement).ToList();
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
        double? DueAfter(int hours)
        {
            now = now.AddHours(hours);
            return queue.TakeDue()?.Delay.TotalHours;
        }

        queue.Schedule(Reminder.After(TimeSpan.FromHours(12)));
        queue.Schedule(Reminder.After(TimeSpan.FromHours(2)));
        Assert.Equal([null, 2, null], new[] { DueAfter(1), DueAfter(1), DueAfter(1) });
        queue.CancelAll();
        Assert.Null(DueAfter(24));
    }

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
        session.Wait(30);
        Assert.Equal([choice], choices);
        Assert.Equal(opened, session.Opened.Count);
    }
}
