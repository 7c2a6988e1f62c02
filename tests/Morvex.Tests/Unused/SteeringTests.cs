/*
 * Feeds pointer events to several movement components and checks where their objects end up, which
 * way they face or how fast they go. The camera looks straight down, so a move to the right on the
 * screen is +X in the world and a move up is +Z. Hold and Move send one pointer event and then run
 * one frame, which makes the distance covered in each frame predictable. The orbit test instead
 * runs in a full session that has reached a puzzle.
 */
using Morvex.Game.Iq;
using Morvex.Game.Unused;

namespace Morvex.Tests.Unused;

/// <summary>Each component steers an object at the origin, seen from above so that 96 pixels make a unit.</summary>
public class SteeringTests
{
    private const float PixelsPerUnit = 96;
    private static readonly Vector2 Middle = Host.DesignScreen / 2;

    private readonly Driver driver = new();

    public SteeringTests()
    {
        Player_IQ.ResetStatics();
        // A 90 degree view from height 10 spans 20 units, and 20 * 96 gives 1920 pixels.
        driver.Scene.Add(new SceneObject("Camera", new Camera { FieldOfView = 90 }).At(0, 10).Turned(90, 0, 0));
    }

    [Fact]
    public void SlidingControlsSteerOnlyInALevelAndARestingFingerLetsTheBodyRollOn()
    {
        var body = new Body();
        // The top of the ground lies at -0.5, just under the unit cube at the origin, and is wide
        // enough for the body to keep rolling.
        driver.Scene.Add(new SceneObject("Ground", new Collider(new Vector3(500, 1, 500))).At(0, -1));
        var ball = Add(new Collider(Vector3.One), body, new SlidingControls());
        driver.Drag(Middle, Middle + new Vector2(300, 0));
        // No level is being played yet, so this drag must leave both the body and the shared
        // direction untouched.
        Assert.Equal((0, Vector3.Zero), (body.Velocity.X, Player_IQ.moveDirection));

        Player_IQ.m_IS_GAME_PLAYING = true;
        Hold(new(0, 0), new(5, 10), new(10, 20));
        driver.Wait(0.5f);

        AssertNear(new Vector3(4, 0, 8), body.Velocity);
        AssertNear(Vector3.Normalize(body.Velocity), Player_IQ.moveDirection);
        AssertNear(Player_IQ.moveDirection, ball.Forward);
    }

    [Fact]
    public void TheSliderFollowsAHeldPointerUpToItsBoundAndIgnoresOneThatOnlyTapped()
    {
        Player_IQ.m_IS_GAME_PLAYING = true;
        var slider = Add(new MouseAndTouchSliderMainScript { m_SpeedModifier = 0.6f, m_Left_and_Right_BoundryValue = 2 });
        driver.Tap(Middle);
        Move(new Vector2(400, 0));
        AssertNear(Vector3.Zero, slider.Position);

        Hold(new(0, 0), new(-100, 50));
        // 100 pixels * 0.6 / 60 makes one unit; the 50 pixels upwards have no effect. The next 400
        // pixels would add four units, but the bound holds the slider at -2.
        AssertNear(new Vector3(-1, 0, 0), slider.Position);
        Move(new Vector2(-500, 50));
        AssertNear(new Vector3(-2, 0, 0), slider.Position);
    }

    [Fact]
    public void AFingerTurnsTheWalkerAndMovesItWhenFarOrAtRest()
    {
        var walker = Add(new FingerDirectionMove());
        Hold(new(0, 0), new(-PixelsPerUnit, 0));
        AssertNear(-Vector3.UnitX, walker.Forward);
        AssertNear(Vector3.Zero, walker.Position);

        Move(new Vector2(3 * PixelsPerUnit, 0));
        driver.Wait(1);

        // Move runs one frame and the wait sixty more, so at one unit a second the walker covers
        // 61/60.
        AssertNear(new Vector3(61 / 60f, 0, 0), walker.Position);
    }

    [Fact]
    public void TestTurnsAwayFromWhereTheFingerRestedAndTest2SpeedsUpWhileItRests()
    {
        var (turner, pusher) = (Add(new Test()), Add(new Test2()));
        Hold(new(200, 0), new(210, 20));
        AssertNear(-Vector3.UnitX, turner.Forward);
        AssertNear(new Vector3(1, 0, 2), pusher.Position);

        driver.Frame();
        driver.Send(InputKind.PointerUp, Middle);
        driver.Wait(1);

        // The wait after the release proves that the push ends there: a pusher that went on would
        // be far beyond (6, 0, 12).
        AssertNear(new Vector3(6, 0, 12), pusher.Position);
    }

    [Fact]
    public void ADraggedObjectKeepsItsGripAndStaysAtItsLastPlaceWithinBounds()
    {
        var knob = Add(new HitBox(Vector3.One), new DragMover());
        Hold(new(20, 0), new(20 + PixelsPerUnit / 2, 300), new(20 + PixelsPerUnit, 0));

        // The grip 20 pixels off the centre is kept, so the second point means x = 0.5, and its
        // height is ignored. The third would mean x = 1, which is out of bounds; the knob stays at
        // 0.5 and is not moved up to the bound.
        AssertNear(new Vector3(0.5f, 0, 0), knob.Position);
    }

    [Fact]
    public void TheOrbitRunsOnlyWhileThePointerIsHeldDuringCraftingOrOnceThatIsDone()
    {
        var session = new Session();
        new IqBot(session).ReachPuzzle();
        var orbit = new OrbitRotation { center = session.Scene.Add(new SceneObject("Plot")) };
        var runner = session.Scene.Add(new SceneObject("Runner", orbit, new SceneObject("Figure", new Animator())).At(5, 0));
        session.Send(InputKind.PointerDown, new Vector2(5, 900));
        session.Wait(1);
        // The runner is drawn in from 5 to the orbit's radius of 2, but does not circle yet
        // although the pointer is held.
        AssertNear(new Vector3(2, 0, 0), runner.Position);

        for (var step = 0; step < 50; step++)
        {
            // Set before each step, so that the flag is on for all 50 whatever the running mode
            // does with it. The 80 degrees expected below are 1.6 a step.
            Player_IQ.m_CRAFTING_ACTIVATED = true;
            session.Frame(GameClock.PhysicsStep);
        }
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(80));
        AssertNear(new Vector3(cos, 0, sin) * 2, runner.Position);
        Assert.False(runner[0].Get<Animator>().GetBool("IsRun"));

        Player_IQ.m_CRAFTING_ACTIVATED = false;
        Player_IQ.m_CRAFTING_COMPLETED = true;
        session.Wait(0.1f);
        Assert.True(runner[0].Get<Animator>().GetBool("IsRun"));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, found {actual}.");

    private SceneObject Add(params IScenePart[] parts) => driver.Scene.Add(new SceneObject("Steered", parts));

    /// <summary>Presses at the first offset from the screen's middle, and moves through the others, one a frame.</summary>
    private void Hold(params Vector2[] path)
    {
        // The pointer is not released here, so it stays down for whatever the test does next.
        driver.Send(InputKind.PointerDown, Middle + path[0]);
        driver.Frame();
        Array.ForEach(path[1..], Move);
    }

    /// <summary>
    /// The offset counts from the middle of the screen, not from the pointer's last place.
    /// </summary>
    private void Move(Vector2 offset)
    {
        driver.Send(InputKind.PointerMoved, Middle + offset);
        driver.Frame();
    }
}
