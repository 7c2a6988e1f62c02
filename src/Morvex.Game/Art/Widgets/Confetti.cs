namespace Morvex.Game.Art;

/// <summary>The confetti of a win, for a screen layer.</summary>
public static class Confetti
{
    /// <summary>A cannon in the bottom left (−1) or right (1) corner.</summary>
    public static SceneObject Cannon(int side, out Particles particles) => new SceneObject("Confetti",
        new SceneObject(
            "Barrel", new Particles(40, 40) { Colors = Palette.Lanes, Burst = 60, Speed = 3300, Spread = 20 }.As(out particles))
            .Turned(0, 0, side * 18)).At(side * 520, -700);

    /// <summary>A steady fall from above the top edge.</summary>
    public static SceneObject Rain(out Particles particles) => new SceneObject("Confetti",
        new Anchor(0, 1),
        new Particles(1200, 60) { Colors = Palette.Lanes, Burst = 0, Rate = 22, Speed = 60, Lifetime = 4 }.As(out particles))
            .At(0, 1020);
}
