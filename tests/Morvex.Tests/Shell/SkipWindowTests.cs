/*
 * Checks what sharing pays and what a revive button shows. The first two tests open the share
 * window through the manager, tap it as a player would and compare the skip count: a copied share
 * pays three skips, while closing the sheet or a failed share pays nothing. The last builds a
 * small button by hand and reads its caption, video mark and loading bar. Sessions start from the
 * stored "SKIPS" value where a test gives one.
 */
using Morvex.Desktop.Services;
using Morvex.Game.Art;
using Morvex.Game.Services;
using Morvex.Game.Shell;

namespace Morvex.Tests.Shell;

public class SkipWindowTests
{
    [Fact]
    public void OnlyACopiedShareGivesThreeSkipsAndOnlyOnce()
    {
        var settings = new GameSettings { StoreLink = new Uri("https://store.example/morvex"), ShareSentence = "Try it" };
        var session = new Session(new SessionSetup { RealOverlay = true, Settings = settings }, ("SKIPS", 1));
        session.Manager.showSkipRoundPopUP();
        session.Tap(SkipWindow.ShareButton);
        session.Tap(ShareSheet.CloseButton);
        Assert.True(session.Sees("Error in Share") && session.Sees("My Skips/Revives - 1"));

        session.Tap(SkipWindow.ShareButton);
        session.Tap(ShareSheet.CopyButton);
        Assert.Equal("Try it\nhttps://store.example/morvex", session.Clipboard);
        Assert.True(session.Sees("3 SKIPS/REVIVES PURCHASED"));
        Assert.False(session.Manager.m_SkipPopUpDialog.IsShown);

        // The restarted session still knows the purse and the spent offer: the 1 skip at the start
        // and the 3 from the copy make 4, and the share button is gone.
        session = session.Restart();
        session.Manager.showSkipRoundPopUP();
        session.Wait(0.5f);
        Assert.True(session.Sees("My Skips/Revives - 4"));
        Assert.Null(session.Control(SkipWindow.ShareButton));
    }

    [Theory]
    [InlineData("", 3)]
    [InlineData("No clipboard", 0)]
    public void TwoTapsInOneFramePayAtMostOnce(string error, int skips)
    {
        var session = new Session();
        session.Share.Result = new ShareResult(Error: error);
        session.Manager.showSkipRoundPopUP();
        session.Wait(0.5f);
        // The point is looked up before the first press, so the second tap lands on the same spot
        // whatever the first one did to the window.
        var point = session.PointOf(session.Control(SkipWindow.ShareButton)!);
        session.Send(InputKind.PointerDown, point);
        session.Send(InputKind.PointerUp, point);
        session.Tap(point);
        session.Wait(0.1f);
        // Both taps do reach the share service, hence 2 requests. Payment is what must not double:
        // two successes give 3 skips and not 6, and two errors give 0.
        Assert.Equal((2, skips), (session.Share.Requests, session.Manager.getSkipCount()));
    }

    [Theory]
    [InlineData(0, false, "Revive", true)]
    [InlineData(0, true, "Revive", false)]
    [InlineData(1, false, "1 Revive", false)]
    [InlineData(3, false, "3 Revives", false)]
    public void AReviveButtonShowsTokensOrTheAdItWaitsFor(int skips, bool adLoads, string caption, bool loading)
    {
        // With no skips the button offers the video, and the bar shows only while the ad fails to
        // load. With 1 or 3 skips both stay hidden even though loading fails, since a token can be
        // used at once.
        var session = new Session(("SKIPS", skips));
        session.Ads.FailLoads = !adLoads;
        session.Scene.Add(new SceneObject("Button_Revive",
            Ui.Text("", 40, 300, 80).Label(out var label),
            new SceneObject("Video").As(out var video),
            new SceneObject("Bar").As(out var bar),
            new QX_ADLoadingBar { m_Revive_ButtonText = label, m_VideoPlayGM = video, m_LaodingBarGM = bar }));
        session.Wait(0.5f);
        Assert.Equal((caption, skips == 0, loading), (label.Text, video.IsShown, bar.IsShown));
    }
}
