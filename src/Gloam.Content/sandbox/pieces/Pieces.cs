/*
 * Keeps the table of building pieces by construct type and registers every entry with the asset
 * catalog, as a template and as a picture. Register passes delegates for the templates, so a piece
 * is built when the catalog calls for it and not while the table is walked. Template and picture
 * share one path, which is how the picture finds what to show. Pane and Railing place slabs and
 * rails into a MapBuilder from two end points.
 */
using static Gloam.Configuration;

namespace Gloam.Content;

/// <summary>The templates and pictures of the sandbox's building pieces.</summary>
internal static partial class Pieces
{
    private const int PictureSize = 256;
    private const int Iron = 0x3A3850;
    private const int Steel = 0xB8C0CC;
    private const int Amber = 0xFFB733;
    private const int Teal = 0x2FB5AE;
    private const int Cream = 0xF6F0E2;

    /// <summary>
    /// The builders are passed as methods and don't run here, but each spread of shards does, so
    /// those methods are called as soon as the class is initialised. Their meshes still wait, since
    /// a Shard makes its model lazily.
    /// </summary>
    private static readonly Dictionary<ConstructType, Piece> All = new()
    {
        [ConstructType.Crate] = new(60, Crate) { IsLoose = true, Shards = [.. CrateShards()] },
        [ConstructType.Wall] = new(900, Wall) { Shards = [.. WallShards()] },
        [ConstructType.Ramp] = new(900, Ramp),
        [ConstructType.DefaultFence] = new(120, Fence) { Shards = [.. FenceShards()] },
        [ConstructType.MilitaryFence] = new(300, WireFence),
        [ConstructType.Roadblock] = new(700, Roadblock),
        [ConstructType.Pillar] = new(900, Pillar),
        [ConstructType.Container] = new(1500, Container),
        [ConstructType.Bridge] = new(1500, Bridge),
        [ConstructType.Tent] = new(200, Tent),
        [ConstructType.Toilet] = new(110, Toilet) { IsLoose = true, Shards = [.. ToiletShards()] },
        [ConstructType.WoodTower] = new(900, WoodTower) { Shards = [.. WoodTowerShards()] },
        [ConstructType.Tower] = new(2500, Tower),
        [ConstructType.House] = new(2500, House) { Shards = [.. HouseShards()], Fittings = HangDoor },
        [ConstructType.Hangar] = new(3000, Hangar),
    };

    /// <summary>
    /// Worked out at each read, so it holds no matter in which order the static fields of this
    /// partial class are set up.
    /// </summary>
    private static Surface Timber => Surfaces.Wood.Tinted(0x8F5E36);

    public static void Register(AssetCatalog catalog)
    {
        foreach (var (type, piece) in All)
        {
            // Declared inside the loop, so that each delegate captures the path of its own piece.
            var path = $"{ResourcePaths.Construct}{type}";
            catalog.AddTemplate(path, () => piece.Build($"{type}"));
            catalog.Add($"Pictures/Construct_{type}", () => Picture(path, new(-0.6f, -0.42f, 1)));
        }
    }

    public static Sprite Picture(string path, Vector3 direction) =>
        new(new TemplatePicture(path, PictureSize, PictureSize) { Direction = direction, Fill = 0.96f });

    /// <summary>A solid slab between two points of a front view, with a depth along z.</summary>
    private static void Pane(MapBuilder map, Surface surface, Vector2 from, Vector2 to, float thickness, float depth)
    {
        // From (0, 0) to (3, 4) the slab is 5 long, centred on (1.5, 2) and tilted by about 53
        // degrees.
        var along = to - from;
        var tilt = MathF.Atan2(along.Y, along.X) * Maths.DegreesPerRadian;
        using (map.Mesh.At(new((from + to) / 2, 0), new(0, 0, tilt)))
            map.Block(surface, new(0, -thickness / 2, 0), new(along.Length(), thickness, depth));
    }

    /// <summary>A hand rail with posts between two points of a floor, which stops whoever walks there.</summary>
    private static void Railing(MapBuilder map, Surface surface, Vector3 from, Vector3 to, int posts)
    {
        var (rise, section) = (Vector3.UnitY, new Vector2(0.09f));
        // The beams follow the two points, so a sloping floor gets a sloping rail.
        map.Mesh.Paint(surface)
            .Beam(from + rise, to + rise, section * 1.4f)
            .Beam(from + rise / 2, to + rise / 2, section * 0.7f);
        // Five posts stand at 0, 0.25, 0.5, 0.75 and 1 of the way. Pass at least two, because a
        // single one would divide zero by zero and land at NaN.
        for (var i = 0; i < posts; i++)
            map.Mesh.Box(Vector3.Lerp(from, to, i / (posts - 1f)) + rise / 2, new(section.X, rise.Y, section.Y));

        // Only the top rail is solid, so that shots pass beneath it.
        using (map.Mesh.At((from + to) / 2 + rise, Rotations.Looking(to - from).ToEuler()))
            map.Solid(surface, new(0, -0.2f, 0), new(0.12f, 0.26f, Vector3.Distance(from, to)));
    }
}
