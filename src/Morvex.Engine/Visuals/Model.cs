namespace Morvex.Engine;

/// <summary>Draws a lit mesh in the world.</summary>
public sealed class Model(Mesh mesh, Material material) : Component
{
    public Model(Mesh mesh, Color color) : this(mesh, new Material(color)) { }

    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material;
}
