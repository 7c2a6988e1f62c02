/*
 * Checks three scene components, a gradient sky, a level-end trigger and a follow camera, by
 * placing each in a simulated scene and letting frames pass. The components read and write static
 * fields of Player_IQ, so each test case starts from reset statics and a driver of its own.
 */
using Morvex.Game.Art;
using Morvex.Game.Iq;
using Morvex.Game.Unused;

namespace Morvex.Tests.Unused;

public class DecorationTests
{
    private readonly Driver driver = new();

    public DecorationTests() => Player_IQ.ResetStatics();

    [Theory]
    [InlineData(5, 1)]
    [InlineData(6, 0)]
    [InlineData(13, 3)]
    [InlineData(-2, 0)]
    public void TheBackdropTakesTheLevelsColoursOnlyWhenItRebuilds(int level, int colorSet)
    {
        var camera = new Camera();
        var backdrop = driver.Scene.Add(Backdrops.Gradient(camera)).Get<SkyGradientBackdrop>();
        Player_IQ.m_LEVEL_INDEX = 4;
        driver.Frame();
        Player_IQ.m_LEVEL_INDEX = level;
        driver.Frame();
        Assert.Equal(Skies.All[4].Top, camera.Sky.At(1));

        // Clearing the gradient is what makes the next frame rebuild it; the new level index alone
        // left the sky of level 4 standing.
        backdrop.gradient = null;
        driver.Frame();

        Assert.Equal((Skies.All[colorSet].Top, Skies.All[colorSet].Horizon), (camera.Sky.At(1), camera.Sky.At(0.2f)));
    }

    [Fact]
    public void TheLevelCompleteTriggerFiresOnceAndOnlyForThePlayer()
    {
        driver.Scene.Add(new SceneObject("Finish", new Collider(Vector3.One) { IsTrigger = true }, new LevelCompleteTrigger()));

        bool Enters(string tag)
        {
            Player_IQ.m_LEVEL_COMPLETED = false;
            driver.Scene.Add(new SceneObject("Runner", new Collider(Vector3.One), new Body()).Tagged(tag).At(0, 2));
            driver.Wait(1);
            return Player_IQ.m_LEVEL_COMPLETED;
        }

        // The order matters: the wrong tag goes first to show that it does not use up the single
        // firing, which the first "Player" then takes from the second.
        Assert.Equal([false, true, false], [Enters("PLAYER_A"), Enters("Player"), Enters("Player")]);
    }

    [Fact]
    public void TheSmoothCameraSwingsTheShortWayToItsPlaceBehindTheTarget()
    {
        var target = driver.Scene.Add(new SceneObject("Target").At(3, 1, 4));
        var camera = driver.Scene.Add(new SceneObject("Camera", new SmoothFollowCamera { target = target }).Turned(0, 170, 0));
        driver.Frame();
        // The place behind the target lies at yaw 335, so the short way from 170 is +165 and not
        // -195. One frame covers 3/60 of it, 8.25 degrees.
        Assert.Equal(170 + 165 * 3 / 60f, Rotations.YawDegrees(camera.Rotation), 0.01f);

        driver.Wait(6);

        Assert.True(Vector3.Distance(new Vector3(3 + 4.226f, 6, 4 - 9.063f), camera.Position) < 0.01f);
    }
}
