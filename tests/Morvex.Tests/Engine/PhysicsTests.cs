/*
 * Moves a body by writing its position in each physics step, and checks what the engine makes of
 * the path. Solid lays the plates and Runner builds the body, whose probe logs touches and
 * triggers in heard. The tests then read either that log or the height at which the body ends.
 */
namespace Morvex.Tests.Engine;

public class PhysicsTests
{
    private readonly Driver driver = new();
    private readonly List<string> heard = [];

    [Fact]
    public void ABodyAt180UnitsASecondTouchesEveryStepAndCrossesEveryThinTrigger()
    {
        for (var i = 0; i < 20; i++)
            Solid($"{i}", i * 1.2f, i * 7.2f);
        driver.Scene.Add(new SceneObject("far", new Collider(new Vector3(1, 99, 0.1f)) { IsTrigger = true }).At(0, 0, 138.9f));
        // Steps of 3.6 take the body from 136.8 to 140.4, clear over both triggers, so only the
        // path between steps can find them. This one is added last but lies first on the path, so
        // the order logged is that of the path.
        driver.Scene.Add(new SceneObject("near", new Collider(new Vector3(1, 99, 0.1f)) { IsTrigger = true }).At(0, 0, 138));
        var body = Runner(new Vector3(0, 0, 3.6f));

        driver.WaitUntil(() => body.Position.Z > 143);

        Assert.Equal(
            Enumerable.Range(1, 19).Select(i => $"touch {i}"), heard.Where(h => h.StartsWith("touch") && h != "touch 0"));
        Assert.Equal(["enter near", "enter far", "leave near", "leave far"], heard.Where(h => !h.StartsWith("touch")));
    }

    [Theory]
    [InlineData("ground", 0, 0)]
    [InlineData("ignored", -5.5, -4.5)]
    [InlineData("frozen in the air", 0, 0)]
    [InlineData("driven down", -41, -38)]
    [InlineData("frozen at rest, sunk in the ground", -0.5, -0.5)]
    [InlineData("frozen and running, sunk in the ground", 0, 0)]
    public void WhatHoldsABodyUp(string situation, float lowest, float highest)
    {
        var ground = Solid("ground", 0, situation == "frozen in the air" ? 50 : 0);
        // Driven down 0.8 a step, more than the plate's thickness of 0.48, the body passes through
        // it: 50 steps in the second make about 40 units.
        var body = Runner(situation switch
        {
            "driven down" => new Vector3(0, -0.8f, 0),
            "frozen and running, sunk in the ground" => new Vector3(0, 0, 0.02f),
            _ => Vector3.Zero,
        });
        body.Get<Body>().Freeze = situation.StartsWith("frozen") ? Freeze.All : Freeze.AllButHeight;
        if (situation.EndsWith("sunk in the ground"))
            body.Position = new Vector3(0, -0.5f, 0);
        if (situation == "ignored")
            ground.Ignore(body.Get<Collider>());

        driver.Wait(1);

        Assert.InRange(body.Position.Y, lowest - 1e-3f, highest + 1e-3f);
    }

    private Collider Solid(string name, float top, float z) =>
        driver.Scene.Add(new SceneObject(name, new Collider(new Vector3(4, 0.48f, 6))).At(0, top - 0.24f, z)).Get<Collider>();

    /// <summary>
    /// The collider's centre is half its height above the origin, so Position.Y is the height of
    /// the foot and compares directly with a plate's top.
    /// </summary>
    private SceneObject Runner(Vector3 perStep)
    {
        var probe = new Probe(heard);
        probe.Stepped = () => probe.Owner.Position += perStep;
        return driver.Scene.Add(
            new SceneObject("Runner", new Collider(new Vector3(0.8f, 2.5f, 0.8f), new Vector3(0, 1.25f, 0)), new Body(), probe));
    }
}
