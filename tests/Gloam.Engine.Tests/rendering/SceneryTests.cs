/*
 * Bakes small scenes and checks the light, ground and batches that come out. Room combines a drawn
 * floor with occluders for slab, roof and walls, and LightOnFloor reads the baked light back at a
 * point. The batch tests instead gather triangles through Triangles or Centres and compare them
 * with what went in. In a light reading, X carries lamp or indoor light and W the sky, which tells
 * the two sides of a wall apart.
 */
namespace Gloam.Engine.Tests;

/// <summary>A closed room with thin walls, from -3 to 3, on one slab of floor that runs on under them.</summary>
public sealed class SceneryTests
{
    private const float FloorReach = 40;

    /// <summary>Posts at ±80 m mark out a lit square of 167 m, which is cut into eight chunks a side.</summary>
    private const float ChunkWidth = 167f / 8;

    /// <summary>
    /// The corners are wound so that the cross product of a triangle's edges points up, as on the
    /// floor.
    /// </summary>
    private static readonly Mesh Pebble = new(
        [Point(-0.1f, -0.1f), Point(-0.1f, 0.1f), Point(0.1f, 0.1f), Point(0.1f, -0.1f)], [[0, 1, 2, 0, 2, 3]]);

    private static readonly Mesh Floor = new(
        [Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1)], [[0, 1, 2, 0, 2, 3]]);

    [Theory]
    [InlineData(0)]
    [InlineData(17)]
    [InlineData(45)]
    public async Task No_light_passes_a_thin_wall_either_way(float yaw)
    {
        // The room and its lamp turn while the floor stays as it is, so at 17 and 45 degrees the
        // walls cross the floor's axes at a slant.
        var turn = Rotations.Euler(0, yaw, 0);
        var baked = await Room(turn, new Lamp(turn.Apply(new(2, 1, 0)), Color.White)).Bake();

        for (var z = -2.9f; z < 2.9f; z += 0.07f)
        {
            // The walls reach from 2.95 to 3.05, so these points lie 1 cm inside and 1 cm outside:
            // no sky may leak in and no lamplight out.
            Assert.Equal(0, LightOnFloor(baked, turn.Apply(new(2.94f, 0, z))).W, 0.02f);
            Assert.Equal(0, LightOnFloor(baked, turn.Apply(new(3.06f, 0, z))).X, 0.02f);
        }

        Assert.InRange(LightOnFloor(baked, turn.Apply(new(2, 0, 0))).X, 0.8f, 1);
        Assert.Equal(1, LightOnFloor(baked, new(20, 0, 0)).W, 0.01f);
    }

    [Fact]
    public async Task Corners_are_darker_than_walls_and_walls_than_the_open_floor_but_never_black()
    {
        var baked = await Room(Quaternion.Identity, lamp: null, indoorLight: Color.White).Bake();

        var middle = LightOnFloor(baked, Vector3.Zero).X;
        var byWall = LightOnFloor(baked, new(2.7f, 0, 0)).X;
        var inCorner = LightOnFloor(baked, new(2.7f, 0, 2.7f)).X;

        Assert.True(inCorner < byWall - 0.03f && byWall < middle - 0.1f, $"{inCorner}, {byWall}, {middle}");
        // Walks under the wall from indoor light to sky; their sum must not dip to black where one
        // hands over to the other.
        for (var x = 2.7f; x < 3.4f; x += 0.05f)
        {
            var light = LightOnFloor(baked, new(x, 0, 0));
            Assert.InRange(light.X + light.W, 0.25f, 1);
        }
    }

    [Fact]
    public async Task What_moves_gets_the_light_and_the_ground_of_its_own_side()
    {
        var light = (await Room(Quaternion.Identity, new Lamp(new(2, 1, 0), Color.White)).Bake()).Light;

        var inside = light.Probe(new(0, 1, 0));
        var outside = light.Probe(new(4, 1, 0));

        Assert.Equal((0, Vector3.Zero), (inside.Sky, outside.Lamps));
        // The lamp at (2, 1, 0) lies straight along +X from the inside probe, hence Toward.X near
        // 1.
        Assert.True(inside is { Lamps.X: > 0.5f, Toward.X: > 0.99f } && outside.Sky > 0.8f);
        // The search goes down by depth: from 7.5 it reaches 2.5 and meets the roof's top at 3.1 +
        // 0.1 = 3.2. From 2.9 it starts under the roof and finds the floor. At x = 9 there is no
        // roof and the floor is out of reach.
        Assert.True(light.FindGround(new(0, 7.5f, 0), depth: 5, out var roof, out _));
        Assert.True(light.FindGround(new(0, 2.9f, 0), depth: 5, out var floor, out var up));
        Assert.False(light.FindGround(new(9, 7.5f, 0), depth: 5, out _, out _));
        Assert.Equal(3.2f, roof.Y, 0.01f);
        Assert.Equal(0, floor.Y, 0.01f);
        Assert.Equal(Vector3.UnitY, up);
    }

    [Fact]
    public async Task Chunks_keep_all_of_a_mirrored_floor_facing_up_and_merge_its_colours()
    {
        SceneryPiece[] pieces =
        [
            new(Floor, [Material.Plain], Matrix4x4.CreateScale(-1, 1, 1)),
            new(Floor, [Material.Plain with { Color = Color.Black }], Matrix4x4.CreateRotationY(0.4f)),
        ];
        Occluder[] posts = [Box(new(-25, 1, -25), Vector3.One), Box(new(25, 1, 25), Vector3.One)];

        var baked = await new Scenery(pieces, posts, []).Bake();

        var upwardArea = Triangles(baked)
            .Sum(t => Vector3.Cross(t.B.Position - t.A.Position, t.C.Position - t.A.Position).Y / 2);
        // Each floor covers 80 × 80 = 6400 m². Mirroring reverses the winding, so a piece left
        // that way would count as -6400 and cancel the other instead of giving 12800.
        Assert.Equal(2 * 4 * FloorReach * FloorReach, upwardArea, 1f);
        // Both floors cover the origin and their materials differ in colour alone, so a single
        // batch there shows that colour does not split batches.
        Assert.Single(baked.Batches, batch => batch.Bounds.DistanceTo(Vector3.Zero) == 0);
    }

    [Fact]
    public async Task Sparse_small_things_share_draws_across_chunks_and_dense_ones_keep_their_own()
    {
        // Pebbles lie 10 m apart over the whole area, a few to a chunk; gravel lies thick on four chunks.
        var gravel = Material.Plain with { DoubleSided = true };
        // Both sets hold 16 × 16 = 256 pieces, so spacing tells them apart, not number. Over 64
        // chunks the pebbles come to 4 each, while grains from 1 to 31 straddle the chunk border
        // at 20.875 on both axes and fill 2 × 2 chunks.
        var pebbles = Places(from: -75, to: 75, step: 10).ToList();
        var grains = Places(from: 1, to: 31, step: 2).ToList();
        var pieces = pebbles.Select(at => new SceneryPiece(Pebble, [Material.Plain], Matrix4x4.CreateTranslation(at)))
            .Concat(grains.Select(at => new SceneryPiece(Pebble, [gravel], Matrix4x4.CreateTranslation(at))));
        Occluder[] posts = [Box(new(-80, 1, -80), Vector3.One), Box(new(80, 1, 80), Vector3.One)];

        var baked = await new Scenery(pieces, posts, []).Bake();

        var sparse = baked.Batches.Where(batch => batch.Material == Material.Plain).ToList();
        var dense = baked.Batches.Where(batch => batch.Material == gravel).ToList();
        Assert.InRange(sparse.Count, 1, 4);
        Assert.All(sparse, batch => Assert.InRange(batch.Bounds.Size.X, 0, 4 * ChunkWidth));
        Assert.Equal(4, dense.Count);
        Assert.All(dense, batch => Assert.InRange(batch.Bounds.Size.X, 0, ChunkWidth));
        // A grid of 10 would put pebbles at 7.5 and the like, where the small offset of a
        // triangle's centre tips the rounding either way; a grid of 5 puts them on whole numbers.
        Assert.Equal(Twice(pebbles, grid: 5), Centres(sparse, grid: 5));
        Assert.Equal(Twice(grains, grid: 1), Centres(dense, grid: 1));
    }

    [Fact]
    public void A_world_that_nobody_draws_never_asks_for_the_meshes()
    {
        using var world = new World();
        var asked = false;
        // The sequence is lazy, so asked turns true as soon as the constructor, the view or the
        // step enumerates the pieces.
        var pieces = Enumerable.Range(0, 1).Select(_ =>
        {
            asked = true;
            return default(SceneryPiece);
        });

        Scene.Add("Map").Add(new SceneryView(new Scenery(pieces, [], [])));
        world.Step();

        Assert.False(asked);
    }

    private static Vertex Corner(float x, float z) => Point(x * FloorReach, z * FloorReach);

    private static Vertex Point(float x, float z) => new(new Vector3(x, 0, z), Vector3.UnitY, default);

    private static IEnumerable<Vector3> Places(float from, float to, float step)
    {
        for (var x = from; x <= to; x += step)
        {
            for (var z = from; z <= to; z += step)
                yield return new(x, 0.5f, z);
        }
    }

    /// <summary>Each place twice, once for each triangle of a pebble, on a grid.</summary>
    private static List<(int, int)> Twice(IEnumerable<Vector3> places, float grid) =>
        [.. places.SelectMany(at => new[] { Snap(at, grid), Snap(at, grid) }).Order()];

    /// <summary>Where each triangle of the batches lies, to the nearest place of a grid.</summary>
    private static List<(int, int)> Centres(IEnumerable<SceneryBatch> batches, float grid) =>
        [.. batches.SelectMany(batch => batch.Indices.ToArray().Chunk(3).Select(corners =>
            Snap(corners.Aggregate(Vector3.Zero, (sum, index) => sum + batch.Vertices[index].Position) / 3, grid)))
            .Order()];

    private static (int, int) Snap(Vector3 at, float grid) => ((int)MathF.Round(at.X / grid), (int)MathF.Round(at.Z / grid));

    private static Occluder Box(Vector3 centre, Vector3 size) => new(centre, size, Quaternion.Identity);

    private static Scenery Room(Quaternion turn, Lamp? lamp, Color? indoorLight = null)
    {
        // The slab's top lies at -0.5 + 0.5 = 0, level with the drawn floor. Occluders block light
        // but add no triangles to the batches.
        List<Occluder> occluders =
        [
            Box(new(0, -0.5f, 0), new(2 * FloorReach, 1, 2 * FloorReach)),
            new(new(0, 3.1f, 0), new(6.1f, 0.2f, 6.1f), turn),
        ];
        // Each wall stands 3 m out along its own facing; at 6.1 m wide, neighbours overlap in the
        // corners and leave no gap.
        for (var side = 0; side < 4; side++)
        {
            var facing = turn * Rotations.Euler(0, 90 * side, 0);
            occluders.Add(new(facing.Apply(new(0, 1.5f, 3)), new(6.1f, 3, 0.1f), facing));
        }

        return new Scenery([new(Floor, [Material.Plain], Matrix4x4.Identity)], occluders, lamp is { } lit ? [lit] : [])
        {
            IndoorLight = indoorLight ?? Color.Black,
        };
    }

    private static IEnumerable<(SceneryVertex A, SceneryVertex B, SceneryVertex C)> Triangles(BakedScenery baked) =>
        baked.Batches.SelectMany(batch => batch.Indices.ToArray().Chunk(3)
            .Select(corners => (batch.Vertices[corners[0]], batch.Vertices[corners[1]], batch.Vertices[corners[2]])));

    /// <summary>Reads the baked light as the shader does: through the triangle, between four texels.</summary>
    private static Vector4 LightOnFloor(BakedScenery baked, Vector3 point)
    {
        foreach (var (a, b, c) in Triangles(baked))
        {
            // Barycentric weights from signed areas seen from above, so height plays no part.
            // Dividing by their sum cancels the sign of the winding, and the small negative
            // tolerance catches points on an edge shared by two triangles.
            var weights = new Vector3(Area(b, c), Area(c, a), Area(a, b));
            weights /= Vector3.Sum(weights);
            if (!Vector3.GreaterThanOrEqualAll(weights, new(-1e-5f)))
                continue;

            // Texel centres lie at half units. Taking off 0.5 makes the whole part the lower texel
            // and the fraction the blend: 7.75 becomes 7.25, a quarter of the way from texel 7 to
            // 8.
            var at = a.LightTexel * weights.X + b.LightTexel * weights.Y + c.LightTexel * weights.Z - new Vector2(0.5f);
            var (x, y) = ((int)at.X, (int)at.Y);
            var texels = Vector4.Lerp(
                Vector4.Lerp(Texel(x, y), Texel(x + 1, y), at.X - x),
                Vector4.Lerp(Texel(x, y + 1), Texel(x + 1, y + 1), at.X - x),
                at.Y - y);
            // Brightest scales the first three channels up from their stored range; the sky in W
            // stays as stored.
            return texels * Color.Unpack(a.Light).Rgba * new Vector4(new Vector3(LightMap.Brightest), 1);
        }

        throw new InvalidOperationException($"There is no floor at {point}.");

        float Area(SceneryVertex p, SceneryVertex q) => Vector3.Cross(p.Position - point, q.Position - point).Y;

        Vector4 Texel(int x, int y) => Color.Unpack(baked.LightMap.Texels[y * LightMap.Width + x]).Rgba;
    }
}
