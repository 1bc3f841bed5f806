/*
 * Draws irregular lumps by pushing the corners of a shared unit ball in or out by seeded noise,
 * then stretching them to the radii. The balls are corner lists, three per triangle, built once
 * from an icosahedron. Each lump runs between BeginShape and EndShape, and its triangles go
 * through Polygon when smooth or Facet when faceted.
 */
namespace Gloam.Content;

public sealed partial class MeshBuilder
{
    private static readonly Vector3[] CoarseBall = Icosahedron();
    /// <summary>
    /// Must stay below CoarseBall, since static initializers run in textual order.
    /// </summary>
    private static readonly Vector3[] FineBall = Subdivided(CoarseBall);

    /// <summary>A faceted lump, different for each seed: 80 triangles, or 20 if coarse.</summary>
    public MeshBuilder Rock(Vector3 at, Vector3 radii, int seed = 0, float roughness = 0.2f, bool coarse = false) =>
        Lump(at, radii, seed, roughness, coarse ? CoarseBall : FineBall, smooth: false);

    /// <summary>A softly shaded lump, for foliage, clouds and snow: 80 triangles, or 20 if coarse.</summary>
    public MeshBuilder Blob(Vector3 at, Vector3 radii, int seed = 0, float roughness = 0.12f, bool coarse = false) =>
        Lump(at, radii, seed, roughness, coarse ? CoarseBall : FineBall, smooth: true);

    private MeshBuilder Lump(Vector3 at, Vector3 radii, int seed, float roughness, Vector3[] ball, bool smooth)
    {
        if (!BeginShape(at, Quaternion.Identity))
            return this;
        var spin = Rotations.Euler(new Vector3(Noise.Hash(seed, 1), Noise.Hash(seed, 2), 0) * 360);
        Corner Point(Vector3 direction)
        {
            // Rounding gives a corner the same key in each triangle that shares it, so the surface
            // doesn't crack. Y stays within 50 of zero, so steps of 128 keep Y and Z apart in one
            // number.
            var key = Vector3.Round(direction * 50);
            float swell = 1 + roughness * (2 * Noise.Hash((int)key.X, (int)(key.Y + key.Z * 128), seed) - 1);
            // Turned after the key is taken but before the radii apply, so the lump keeps its
            // proportions along the axes.
            direction = Vector3.Transform(direction, spin);
            // Dividing by the radii gives the normal of the plain ellipsoid; the swell is ignored.
            return new(direction * radii * swell, Vector3.Normalize(direction / radii));
        }

        for (var i = 0; i < ball.Length; i += 3)
        {
            var (a, b, c) = (Point(ball[i]), Point(ball[i + 1]), Point(ball[i + 2]));
            if (smooth)
                Polygon([a, b, c], projection: NearestAxis(a.Normal + b.Normal + c.Normal));
            else
                Facet(a.Position + b.Position + c.Position, [a.Position, b.Position, c.Position]);
        }

        return EndShape();
    }

    /// <summary>Triangles that take their texture along one axis can share their vertices.</summary>
    private static Vector3 NearestAxis(Vector3 direction)
    {
        var size = Vector3.Abs(direction);
        // Y wins ties, so (1, 1, 0) gives UnitY.
        return size.Y >= size.X && size.Y >= size.Z ? Vector3.UnitY : size.X > size.Z ? Vector3.UnitX : Vector3.UnitZ;
    }

    private static Vector3[] Icosahedron()
    {
        static Vector3 Belt(int step)
        {
            // The remainder makes Belt(10) exactly Belt(0), closing the belt.
            var (sin, cos) = MathF.SinCos(step % 10 * MathF.Tau / 10);
            return Vector3.Normalize(new(cos, step % 2 - 0.5f, sin));
        }

        var corners = new List<Vector3>();
        for (var step = 0; step < 10; step++)
        {
            corners.AddRange(Belt(step), Belt(step + 1), Belt(step + 2));
            // Even steps join the lower corners to the pole at -1, odd steps the upper ones to +1.
            corners.AddRange(Belt(step), Belt(step + 2), new(0, step % 2 * 2 - 1, 0));
        }

        return [.. corners];
    }

    private static Vector3[] Subdivided(Vector3[] ball)
    {
        var corners = new List<Vector3>();
        for (var i = 0; i < ball.Length; i += 3)
        {
            var (a, b, c) = (ball[i], ball[i + 1], ball[i + 2]);
            var (ab, bc, ca) = ((a + b).Direction(), (b + c).Direction(), (c + a).Direction());
            // Three corner triangles and the middle one, so 20 become 80.
            corners.AddRange(a, ab, ca, b, bc, ab, c, ca, bc, ab, bc, ca);
        }

        return [.. corners];
    }
}
