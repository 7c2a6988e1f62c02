/*
 * Builds each shape from one or more grids of points, which Grid turns into a Mesh of two
 * triangles per cell. The round shapes work out each point from a row angle and a column angle
 * through OnBall, while the flat-sided box joins moved and turned planes. Normals must point
 * outwards, because the Mesh constructor orders the corners of a triangle by them. It also drops
 * triangles without area, so rows may meet in a point or coincide. Nothing is kept between calls:
 * each one builds a new mesh.
 */
namespace Morvex.Engine;

/// <summary>Basic shapes, centred on the origin. Round ones stand along y.</summary>
public static class Meshes
{
    /// <summary>A flat face of that size, seen from above.</summary>
    public static Mesh Plane(float width, float depth) => Grid(2, 2, (row, column) =>
        (new Vector3((column - 0.5f) * width, 0, (row - 0.5f) * depth), Vector3.UnitY));

    /// <summary>
    /// The six faces share no vertices, so each keeps its own flat normal and the edges stay sharp.
    /// </summary>
    public static Mesh Box(float width, float height, float depth) => Mesh.Join(
        Plane(width, depth).Moved(0, height / 2, 0),
        Plane(width, depth).Turned(180, 0, 0).Moved(0, -height / 2, 0),
        Plane(width, height).Turned(90, 0, 0).Moved(0, 0, depth / 2),
        Plane(width, height).Turned(-90, 0, 0).Moved(0, 0, -depth / 2),
        Plane(height, depth).Turned(0, 0, 90).Moved(-width / 2, 0, 0),
        Plane(height, depth).Turned(0, 0, -90).Moved(width / 2, 0, 0));

    /// <summary>A box with soft edges: the eight corners of a ball, pulled apart.</summary>
    public static Mesh RoundedBox(float width, float height, float depth, float radius, int segments = 1)
    {
        // The centres of the corner balls lie this far from the middle, so the radius must not
        // exceed half the shortest side, or they change places.
        var inner = new Vector3(width, height, depth) / 2 - new Vector3(radius);
        // Points along a quarter turn, both ends included. It takes at least one segment, as the
        // angles below divide by that number.
        var quarter = segments + 1;
        var sides = Grid(2 * quarter, 4 * quarter + 1, (row, column) =>
        {
            // Each corner has its own rows and columns, so the angle where two corners meet comes
            // twice and the cells between span the flat sides. With one segment the rows stand at
            // 0, 90, 90 and 180 degrees. The remainder brings the last column back to corner 0,
            // which closes the loop.
            var (half, corner) = (row / quarter, column / quarter % 4);
            var polar = (half + row % quarter / (float)segments) * MathF.PI / 2;
            var around = (corner + column % quarter / (float)segments) * MathF.PI / 2;
            var normal = OnBall(polar, around);
            var signs = new Vector3(corner is 0 or 3 ? 1 : -1, half == 0 ? 1 : -1, corner < 2 ? 1 : -1);
            return (inner * signs + normal * radius, normal);
        });
        // The sides leave a flat opening at top and bottom, as large as the inner box.
        var lid = Plane(inner.X * 2, inner.Z * 2).Moved(0, height / 2, 0);
        return Mesh.Join(sides, lid, lid.Turned(180, 0, 0));
    }

    /// <param name="bands">From pole to equator. One that will be flattened needs fewer than its sides would give it.</param>
    public static Mesh Sphere(float radius, int sides = 16, int? bands = null) => Capsule(radius, radius * 2, sides, bands);

    /// <summary><paramref name="height"/> is from tip to tip.</summary>
    public static Mesh Capsule(float radius, float height, int sides = 12, int? bands = null)
    {
        var quarter = bands ?? Math.Max(sides / 4, 1);
        return Grid(2 * quarter + 2, sides + 1, (row, column) =>
        {
            // The equator comes twice, once for each half, and the wall lies between: with 3
            // bands, rows 3 and 4 are both at 90 degrees. In a sphere they coincide.
            var upper = row <= quarter;
            var normal = OnBall((upper ? row : row - 1) * MathF.PI / 2 / quarter, column * MathF.Tau / sides);
            return (normal * radius + Vector3.UnitY * ((upper ? 1 : -1) * (height / 2 - radius)), normal);
        });
    }

    public static Mesh Cylinder(float radius, float height, int sides = 20) => Cone(radius, radius, height, sides);

    /// <summary>It comes to a point at an end whose radius is 0.</summary>
    public static Mesh Cone(float topRadius, float bottomRadius, float height, int sides)
    {
        Mesh Band((float Radius, float Y) from, (float Radius, float Y) to, float polar) => Grid(2, sides + 1, (row, column) =>
        {
            var (around, rim) = (column * MathF.Tau / sides, row == 0 ? from : to);
            return (new Vector3(MathF.Cos(around) * rim.Radius, rim.Y, MathF.Sin(around) * rim.Radius), OnBall(polar, around));
        });

        var top = height / 2;
        // Separate bands give the rims a hard edge. The wall's normal leans with the slope: 90
        // degrees from +y for equal radii, 45 when the bottom is wider by the height.
        return Mesh.Join(
            Band((0, top), (topRadius, top), 0),
            Band((topRadius, top), (bottomRadius, -top), MathF.Atan2(height, bottomRadius - topRadius)),
            Band((bottomRadius, -top), (0, -top), MathF.PI));
    }

    /// <summary>A ring lying flat, or that share of one, starting at +x and passing through +z.</summary>
    public static Mesh Ring(float radius, float tubeRadius, float share = 1, int sides = 20, int tubeSides = 8) =>
        Grid(tubeSides + 1, sides + 1, (row, column) =>
        {
            var around = column * MathF.Tau * share / sides;
            // Past half a turn the sine is negative, so the normal points to the ring's axis, as
            // the inner side needs.
            var normal = OnBall(row * MathF.Tau / tubeSides, around);
            return (OnBall(MathF.PI / 2, around) * radius + normal * tubeRadius, normal);
        });

    private static Vector3 OnBall(float polar, float around) =>
        new(MathF.Sin(polar) * MathF.Cos(around), MathF.Cos(polar), MathF.Sin(polar) * MathF.Sin(around));

    private static Mesh Grid(int rows, int columns, Func<int, int, (Vector3 Position, Vector3 Normal)> pointAt)
    {
        var points = Enumerable.Range(0, rows * columns).Select(i => pointAt(i / columns, i % columns));
        // The last column starts no cell, so a closed shape must repeat its first column at the
        // end.
        var cells = Enumerable.Range(0, (rows - 1) * columns).Where(i => i % columns < columns - 1);
        return new Mesh(
            points.Select(p => new MeshVertex(p.Position, p.Normal, Vector4.One)),
            cells.SelectMany(i => new[] { i, i + 1, i + columns, i + 1, i + columns + 1, i + columns }));
    }
}
