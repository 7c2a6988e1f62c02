/*
 * Checks when objects start, how delayed calls and routines run, how poses combine and what a
 * failing handler brings down. Probes added through Add carry the handlers, and the order of words
 * in heard is the result in most tests. Driver moves the clock by hand, so the times are exact and
 * do not hang on the machine.
 */
using Morvex.Desktop.Storage;

namespace Morvex.Tests.Engine;

public class SceneTests
{
    private readonly Driver driver = new();
    private readonly List<string> heard = [];

    [Fact]
    public void AnObjectMadeInAPhysicsStepStartsBeforeTheNextOne()
    {
        var child = new Probe(heard) { Started = () => heard.Add("start"), Stepped = () => heard.Add("step") };
        var maker = Add(new Probe(heard));
        maker.Stepped = () =>
        {
            // Cleared first, so that the later steps of the same frame do not add the child again.
            maker.Stepped = null;
            Add(child);
        };

        // Long enough for three steps of 0.02 s: the first makes the child, which starts before
        // the second and then takes the second and third.
        driver.Frame(0.065f);

        Assert.Equal(["start", "step", "step"], heard);
    }

    /// <summary>
    /// Hiding stops routines but not delayed calls, destroying stops both, and a time scale of 0
    /// leaves only the wait in real seconds. Calls due at the same moment run in the order they
    /// were asked for.
    /// </summary>
    [Theory]
    [InlineData("hidden", "first second")]
    [InlineData("destroyed", "")]
    [InlineData("paused", "real")]
    [InlineData("left alone", "first second scaled real")]
    public void DelayedCallsAndRoutinesFollowTheirObjectAndTheClock(string fate, string expected)
    {
        var probe = Add(new Probe(heard));
        probe.CallLater(() => heard.Add("first"), 0.5f);
        probe.CallLater(() => heard.Add("second"), 0.5f);
        probe.CallRepeating(Cancelled, 0.1f, 0.1f);
        probe.CancelCalls(Cancelled);
        probe.Run(Say("scaled", Wait.Seconds(0.6f)));
        probe.Run(Say("real", Wait.RealSeconds(0.7f)));

        probe.Owner.SetShown(fate != "hidden");
        driver.Scene.Time.Scale = fate == "paused" ? 0 : 1;
        if (fate == "destroyed")
            probe.Owner.Destroy();
        driver.Wait(1);

        Assert.Equal(expected, string.Join(' ', heard));

        void Cancelled() => heard.Add("cancelled");
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void ASeriesOfShortWaitsTakesAsLongAtAnyFrameRate(int framesPerSecond)
    {
        driver.FrameSeconds = 1f / framesPerSecond;
        // Fifty waits of 0.015 s make 0.75 s. Were each rounded up to a whole frame, they would
        // take about 1.67 s at 30 frames a second, so the time left over must carry into the next
        // wait; only the last may end up to a frame late.
        var routine = Add(new Probe(heard)).Run(Enumerable.Repeat(Wait.Seconds(0.015f), 50));

        driver.WaitUntil(() => !routine.IsRunning);

        Assert.InRange(driver.Elapsed, 0.749, 0.751 + driver.FrameSeconds);
    }

    [Fact]
    public void SpaceIsLeftHandedAndReparentingKeepsThePose()
    {
        var parent = driver.Scene.Add(new SceneObject("Parent").At(1, 2, 3).Turned(0, 270, 0).Scaled(2));
        var child = driver.Scene.Add(new SceneObject("Child").At(5, 0, 0).Turned(90, 0, 0));
        child.SetParent(parent);

        // A turn of 270 degrees has a W of about -0.71, and its negated quaternion is the same
        // turn, so the form with W not negative is the one kept.
        Assert.True(parent.Rotation.W >= 0);
        Assert.True(Vector3.Distance(-Vector3.UnitX, parent.Forward) < 1e-4);
        Assert.True(Vector3.Distance(new Vector3(5, 0, 1), child.PointToWorld(Vector3.UnitY)) < 1e-4);
    }

    [Fact]
    public void AFailingHandlerFailsATestButOnlyItselfInTheGame()
    {
        Add(new Probe(heard) { Framed = () => throw new InvalidOperationException("boom") });
        Assert.Throws<InvalidOperationException>(() => driver.Frame());

        using var temp = new TempFolder();
        var game = new Driver(new Host { Log = new FileLog(temp.Data) }, 1);
        // Both probes sit on one object, so the second shows that a failure does not even stop its
        // neighbour.
        game.Scene.Add(new SceneObject("Both",
            new Probe(heard) { Framed = () => throw new InvalidOperationException("boom") },
            new Probe(heard) { Framed = () => heard.Add("frame") }));
        game.Frame();

        Assert.Equal(["frame"], heard);
        Assert.Matches(@"boom\s+at .*SceneTests", File.ReadAllText(temp.Data.PathOf("morvex.log")));
    }

    private Probe Add(Probe probe) => driver.Scene.Add(new SceneObject("Probe", probe)).Get<Probe>();

    /// <summary>
    /// The word is added only when the routine is resumed after its wait, so one that has been
    /// stopped says nothing.
    /// </summary>
    private IEnumerable<Wait> Say(string word, Wait after)
    {
        yield return after;
        heard.Add(word);
    }
}
