/*
 * Runs the HTTP remote config and reachability services inside a game session against a local
 * server that answers well, badly or not at all. With swaps the real service into the session, and
 * PlayUntil plays frames until its result shows in the game. The tests then compare the game's
 * static values, log lines and time scale, and use the server's request count to catch repeats and
 * followed redirects.
 */
using Morvex.Desktop.Services;
using Morvex.Game.Services;
using Morvex.Game.Shell;
using static Morvex.Tests.Desktop.LoopbackServer;

namespace Morvex.Tests.Desktop;

public class NetworkTests
{
    private const string Both = """{"config_Ad_FrequencyTimerValue_Android": 12, "config_NotificationTimerValueInHour": 7}""";

    /// <summary>
    /// An interval of 45 means the fetch failed and the game kept its starting values; a sound
    /// answer without the key gives 30. The number 4294967305 is 2^32 + 9, so it wraps to hour 9.
    /// Trailing spaces leave the JSON valid, so the 100,000 case can fail only by its length.
    /// </summary>
    [Theory]
    [InlineData(200, Both, 0, 12, 7)]
    [InlineData(200, "{}", 0, 30, 20)]
    [InlineData(200, """{"config_NotificationTimerValueInHour": 4294967305}""", 0, 30, 9)]
    [InlineData(200, """{"config_NotificationTimerValueInHour": "soon"}""", 0, 45, 20)]
    [InlineData(200, "[1]", 0, 45, 20)]
    [InlineData(200, "{", 0, 45, 20)]
    [InlineData(200, Both, 100_000, 45, 20)]
    [InlineData(302, Both, 0, 45, 20)]
    [InlineData(500, Both, 0, 45, 20)]
    [InlineData(Refuses, "", 0, 45, 20)]
    [InlineData(NeverAnswers, "", 0, 45, 20)]
    public void OnlyASoundAnswerChangesTheRemoteValues(int status, string body, int padding, int interval, int hour)
    {
        using var server = new LoopbackServer(status, body + new string(' ', padding));
        var session = With((services, overlay) =>
            services with { RemoteConfig = new HttpRemoteConfig(overlay, server.Address, TimeLimit(status)) });

        PlayUntil(session, () => session.Scene.Require<GameServices>().RemoteConfig.LastFetchStatus != FetchStatus.Pending);
        // The extra time lets the game act on the finished fetch before its values are read.
        session.Wait(0.1f);

        Assert.Equal((interval, hour),
            (MorvexSceneManager.m_IS_INTERSTITIAL_AD_INTERVAL_TIME, MorvexSceneManager.m_NOTIFY_TIME_IN_HOUR));
        Assert.Equal(interval == 45, session.Log.Lines.Contains("FetchComplete was unsuccessful\nLastFetchStatus: Failure"));
        Assert.InRange(server.Requests, 0, 1);
    }

    [Theory]
    [InlineData(204, true)]
    [InlineData(200, false)]
    [InlineData(302, false)]
    [InlineData(Refuses, false)]
    [InlineData(NeverAnswers, false)]
    public void Only204IsOnlineAndOverlappingChecksGiveOneResult(int status, bool online)
    {
        // The redirect target answers 204 here, so a client that followed the 302 would wrongly
        // report online.
        using var server = new LoopbackServer(status, fineStatus: 204);
        var session = With((services, overlay) =>
            services with { Reachability = new HttpReachability(overlay, server.Address, TimeLimit(status)) });
        int Results() => session.Log.Lines.Count(line => line == $"m_IsConnected----------------- {online}");

        // The second check starts while the first is still running; both together must log one
        // result and send at most one request.
        session.Manager.manuallyCheckInternet();
        session.Manager.manuallyCheckInternet();
        PlayUntil(session, () => Results() > 0);
        // A second result, if there were one, gets time to arrive before the count.
        session.Wait(0.1f);

        Assert.Equal(1, Results());
        Assert.InRange(server.Requests, 0, 1);
        Assert.Equal(online ? 1 : 0, session.Scene.Time.Scale);
    }

    [Fact]
    public void WithNoAddressesTheGameIsOnlineAndTakesItsDefaults()
    {
        var session = With((services, overlay) => services with
        {
            RemoteConfig = new HttpRemoteConfig(overlay, null),
            Reachability = new HttpReachability(overlay, null),
        });
        session.Manager.manuallyCheckInternet();
        session.Wait(0.2f);
        Assert.Equal((true, 30), (session.Manager.m_IsConnected, MorvexSceneManager.m_IS_INTERSTITIAL_AD_INTERVAL_TIME));
    }

    [Fact]
    public void MissingDependenciesQuitTheGameBeforeAnyFetch()
    {
        var session = new Session();
        session.RemoteConfig.Dependencies = DependencyStatus.Unavailable;
        session.Wait(0.2f);
        Assert.Equal((true, FetchStatus.Pending), (session.Stage.Host.QuitRequested, session.RemoteConfig.LastFetchStatus));
    }

    /// <summary>
    /// A silent server is given up on after 0.2 seconds to keep the test short. The others get 20,
    /// enough for a slow machine yet below the 30 seconds that PlayUntil allows.
    /// </summary>
    private static TimeSpan TimeLimit(int status) => TimeSpan.FromSeconds(status == NeverAnswers ? 0.2 : 20);

    private static Session With(Func<GameServices, Overlay, GameServices> swap) => new(new SessionSetup { Swap = swap });

    /// <summary>The server lives on the wall clock, so frames go on until it has been heard from.</summary>
    private static void PlayUntil(Session session, Func<bool> done) => Assert.True(SpinWait.SpinUntil(() =>
    {
        session.Frame();
        return done();
    }, TimeSpan.FromSeconds(30)));
}
