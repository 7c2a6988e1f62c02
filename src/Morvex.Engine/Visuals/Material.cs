namespace Morvex.Engine;

/// <summary>A surface colour that many visuals can share; changing it changes them all.</summary>
public sealed class Material(Color color)
{
    public Color Color { get; set; } = color;

    /// <summary>Shown in its plain colour, whatever the light.</summary>
    public bool Unlit { get; init; }
}
