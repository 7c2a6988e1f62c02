namespace Morvex.Game.Puzzles;

/// <summary>A thick round line between two points of a board: a link, a hint or the line of a drag.</summary>
public sealed class Connector : Component
{
    public required Image Bar { get; init; }

    public required Image StartCap { get; init; }

    public required Image EndCap { get; init; }

    /// <summary>Says that the link is wrong to those who can't tell by its colour.</summary>
    public required SceneObject Cross { get; init; }

    public void Stretch(Vector3 from, Vector3 to)
    {
        var way = to - from;
        Bar.Size = Bar.Size with { X = way.Length() + Bar.Size.Y };
        Bar.Owner.At((from + to) / 2).Turned(0, 0, float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)));
        StartCap.Owner.At(from);
        EndCap.Owner.At(to);
        Cross.At(from);
    }

    public void Paint(Material material) => Bar.Material = StartCap.Material = EndCap.Material = material;

    public void MarkWrong(Material material)
    {
        Paint(material);
        Cross.Show();
    }
}
