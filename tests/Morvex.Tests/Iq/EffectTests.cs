/*
 * Tests two short-lived effects by their timing: coins that fly to a counter, and tick sounds that
 * depend on the sound setting at the moment they are made.
 */
using Morvex.Game.Art;
using Morvex.Game.Effects;
using Morvex.Game.Iq;
using Morvex.Game.Shell;

namespace Morvex.Tests.Iq;

public class EffectTests
{
    /// <summary>
    /// The target at 360, 480 is 600 away. The IQ coin waits 0.3 seconds and flies at 1500 a
    /// second, arriving after 0.7; the race coin waits 0.5, flies at 1000 and arrives after 1.1.
    /// </summary>
    [Theory]
    [InlineData(true, 0.3f + 600f / 1500, 6)]
    [InlineData(false, 0.5f + 600f / 1000, 5)]
    public void ACoinWaitsThenFliesAndOnlyTheIqModesPaysOnArrival(bool iq, float arrival, int coins)
    {
        var driver = new Driver();
        driver.Preferences.SetInt(IqKeys.CoinScore, 5);
        Flyer coin = iq ? new CoinFlyScript() : new CoinFlyScript_RACE();
        coin.m_Target = driver.Scene.Add(new SceneObject("Counter").At(360, 480));
        driver.Scene.Add(new SceneObject("Coin", coin));

        driver.Wait(arrival - 0.05f);
        // Shortly before arrival the coin still exists and nothing is paid. A tenth of a second
        // later it is gone, and the IQ coin has added 1.
        Assert.Equal((true, 5), (coin.Exists(), driver.Preferences.GetInt(IqKeys.CoinScore)));
        driver.Wait(0.1f);
        Assert.Equal((false, coins), (coin.Exists(), driver.Preferences.GetInt(IqKeys.CoinScore)));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void ATickSoundsOnceUnlessTheGameWasMutedWhenItWasMade(int muted, int plays)
    {
        var session = new Session((Keys.SoundOn, muted));
        session.Scene.Spawn(TickSounds.RaceCounting);
        session.Frame();
        // Sound comes on only after the tick was made, so a tick made while muted must stay
        // silent. A stored 1 stands for muted here.
        SoundManager.isSoundOn = true;
        session.Wait(1);

        Assert.Equal(plays, session.Speaker.Played.Count(clip => clip == Sounds.CountingTick));
    }
}
