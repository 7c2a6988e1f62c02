namespace Morvex.Game.Track;

/// <summary>A soft-edged platform with a striped deck, between two places along its set's z axis.</summary>
internal sealed class PlatformTemplate
{
    public const float Top = 3.12f, Width = 6;

    /// <summary>The deck lies a hair low, so that a step that runs level through it does not flicker.</summary>
    public const float Deck = Top - 0.03f;

    private const float Depth = 1.3f, Rim = 0.42f, StripeLength = 2.2f;

    private readonly float middle, length;
    private readonly Mesh rimMesh, deckMesh;

    public PlatformTemplate(float from, float to)
    {
        (middle, length) = ((from + to) / 2, to - from);
        rimMesh = Meshes.RoundedBox(Width, Depth, length, 0.34f, 2).Moved(0, Deck - 0.03f - Depth / 2, 0);

        var stripes = (int)(length / StripeLength) | 1;
        var each = (length - 2 * Rim) / stripes;
        deckMesh = Mesh.Join(Enumerable.Range(0, stripes).Select(i => Meshes.Plane(Width - 2 * Rim, each)
            .Moved(0, Deck, (i - stripes / 2) * each).Tinted(i % 2 == 0 ? Color.White : Color.Hex(0xF4E8E8))));
    }

    public SceneObject Create() => new SceneObject("Platform",
        new Model(deckMesh, Color.White).As(out var deck),
        new Model(rimMesh, Color.White).As(out var rim),
        new Platform(rim, deck),
        new Collider(new(Width, Depth, length), new(0, Top - Depth / 2, 0))).At(0, 0, middle);
}
