namespace Gloam.Content;

/// <summary>
/// Cheap things to ring a map with, round its origin; hand them to <see cref="MapBuilder.Backdrop"/>.
/// </summary>
public static class Backdrops
{
    /// <summary>Level land from the edge of the map's own ground, a rectangle of a size, out to the horizon.</summary>
    public static Prop Land(Surface surface, Vector2 around, float reach = 400) => map =>
    {
        var inner = new Vector3(around.X / 2, 0, around.Y / 2);
        var outer = new Vector3(reach, 0, reach);
        ReadOnlySpan<Vector3> corners = [new(1, 0, 1), new(1, 0, -1), new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1)];
        for (var side = 0; side < 4; side++)
        {
            var (first, second) = (corners[side], corners[side + 1]);
            map.Mesh.Paint(surface).Face(Vector3.UnitY, first * inner, first * outer, second * outer, second * inner);
        }
    };

    /// <summary>Round hills up to a height, which fade from one colour to another at their tops.</summary>
    public static Prop Hills(int foot, int top, float distance, float height, int count = 16) =>
        Ring(distance, count, scatter: 0.1f, map =>
        {
            var width = distance * MathF.Tau / count * map.Random.Between(0.75f, 1.1f);
            var radii = new Vector3(width, height * map.Random.Between(0.5f, 1f), distance * 0.22f);
            Vector2[] slope = [new(1, 0), new(0.75f, 0.36f), new(0.5f, 0.74f), new(0.25f, 0.94f), new(0, 1)];
            using (map.Mesh.At(Vector3.Zero, scale: radii))
                map.Mesh.Paint(foot, top).Lathe(Vector3.Zero, slope, sides: 10);
        });

    /// <summary>Faceted peaks up to a height, which fade from one colour to another at their tops.</summary>
    public static Prop Mountains(int foot, int peak, float distance, float height, int count = 18) =>
        Ring(distance, count, scatter: 0.08f, map =>
        {
            var width = distance * MathF.Tau / count * map.Random.Between(0.8f, 1.2f);
            var tall = height * map.Random.Between(0.5f, 1f);
            for (var summit = -1; summit <= 1; summit++)
            {
                var size = summit == 0 ? 1 : map.Random.Between(0.6f, 0.85f);
                var shoulder = new Vector2(width * map.Random.Between(0.25f, 0.45f), tall * 0.6f);
                Vector2[] slope = [new(width * size, 0), shoulder * size, new(0, tall * size)];
                var turn = new Vector3(0, map.Random.Between(0f, 360f), map.Random.Between(-8f, 8f));
                map.Mesh.Paint(foot, peak).Lathe(new Vector3(summit * 0.35f, -0.15f, 0) * width, slope, sides: 5, turn);
            }
        });

    /// <summary>A belt of simple trees, so many in a hundred of them conifers.</summary>
    public static Prop TreeLine(int leaves, float distance, int count, float height = 12, int conifers = 50) =>
        Ring(distance, count, scatter: 0.1f, map =>
        {
            var tall = height * map.Random.Between(0.7f, 1.15f);
            var shade = Color.Hex(leaves) * map.Random.Between(0.6f, 0.85f);
            using var frame = map.At(Vector3.Zero, map.Random.Between(0f, 360f), tall);
            map.Mesh.Paint(0x4A3628).Lathe(Vector3.Zero, [new(0.04f, 0), new(0.025f, 0.4f)], sides: 4)
                .Paint(Surfaces.Hedge.Scaled(3) with { Tint = shade }, leaves);
            if (map.Random.Between(0, 100) < conifers)
            {
                Vector2[] tiers =
                [
                    new(0, 0.18f), new(0.27f, 0.14f), new(0.11f, 0.45f), new(0.2f, 0.43f), new(0.06f, 0.71f),
                    new(0.13f, 0.69f), new(0, 1),
                ];
                map.Mesh.Lathe(Vector3.Zero, tiers, sides: 5);
            }
            else
            {
                map.Mesh.Blob(new(0, 0.62f, 0), new(0.27f, 0.3f, 0.27f), (int)tall, coarse: true)
                    .Blob(new(0.15f, 0.44f, 0), new(0.22f, 0.19f, 0.22f), 1, coarse: true)
                    .Blob(new(-0.13f, 0.46f, 0.08f), new(0.22f, 0.19f, 0.22f), 2, coarse: true);
            }
        });

    /// <summary>
    /// Tower blocks up to a height, with bands of windows of a surface on the side that the map sees.
    /// </summary>
    public static Prop Skyline(int walls, Surface windows, float distance, float height, int count = 40) =>
        Ring(distance, count, scatter: 0.14f, map =>
        {
            const float Storey = 4;
            var width = distance * MathF.Tau / count * map.Random.Between(0.6f, 1f);
            var tall = height * map.Random.Between(0.35f, 1f);
            var bays = map.Random.Between(1, 5);
            map.Mesh.Paint(Color.Hex(walls) * map.Random.Between(0.7f, 1f))
                .Box(new(0, tall / 2, 0), new(width, tall, width))
                .Box(new(0, tall + 1.5f, 0), new(width * map.Random.Between(0.3f, 0.7f), 3, width / 2))
                .Paint(windows);
            for (var y = Storey; y < tall - Storey / 2; y += Storey)
            {
                for (var bay = 0; bay < bays; bay++)
                {
                    var x = ((bay + 0.5f) / bays - 0.5f) * width * 0.9f;
                    map.Mesh.Panel(new(x, y, -width / 2 - 0.2f), new(width * 0.9f / bays - 1, Storey / 2));
                }
            }
        });

    /// <summary>
    /// Props round a circle with their backs to its centre, nearer and farther by a part of the distance.
    /// </summary>
    public static Prop Ring(float distance, int count, float scatter, Prop prop) => map =>
    {
        for (var i = 0; i < count; i++)
        {
            using (map.At(Vector3.Zero, yaw: (i + map.Random.Between(-0.3f, 0.3f)) * 360 / count))
                map.Place(prop, new(0, 0, distance * (1 + map.Random.Between(-scatter, scatter))));
        }
    };
}
