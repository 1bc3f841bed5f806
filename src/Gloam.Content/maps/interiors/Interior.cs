/*
 * Turns chambers and doorways into floors, ceilings, walls and door frames. Build gives each room
 * two levels and four sides; Side finds the doorways on its wall and fills what lies between them
 * with Stretch, which draws through Piece and Strip. Chambers are measured to the middles of their
 * walls, so both rooms beside a shared wall find the same doorway and leave the same gap. The
 * frames come in a pass of their own, because a doorway belongs to two rooms but needs one frame.
 */
namespace Gloam.Content;

/// <summary>
/// Builds rooms that lie wall to wall. Each gets only the faces that are seen from within it and its own half of every
/// wall, so neighbours can be finished differently and no hidden face is drawn or lit.
/// </summary>
internal sealed class Interior(MapBuilder map, IReadOnlyList<Doorway> doorways)
{
    /// <summary>A room's share of a wall, a floor or a ceiling.</summary>
    public const float Shell = 0.2f;

    private const float FrameWidth = 0.24f;
    private const float Tolerance = 0.01f;

    public void Build(IEnumerable<Chamber> rooms, Surface frames)
    {
        foreach (var room in rooms)
        {
            Level(room.Decor.Floor, room.Centre, room.Size, facing: 1);
            Level(room.Decor.Ceiling, room.Centre + Vector3.UnitY * room.Height, room.Size, facing: -1);
            for (var side = 0; side < 4; side++)
                Side(room, side);
        }

        foreach (var doorway in doorways)
            Frame(doorway, frames);
    }

    private void Level(Surface? covering, Vector3 centre, Vector2 size, float facing)
    {
        if (covering is not { } surface)
            return;

        // A level at height 0 is handed to Ground, and so gets neither the face nor the slab that
        // raised levels need.
        if (centre.Y == 0)
        {
            map.Ground(surface, centre, size);
            return;
        }

        var (x, z) = (size.X / 2, size.Y / 2);
        using var frame = map.At(centre);
        map.Mesh.Paint(surface)
            .Face(Vector3.UnitY * facing, new(-x, 0, -z), new(-x, 0, z), new(x, 0, z), new(x, 0, -z));
        // The slab lies behind the visible face: below a floor, above a ceiling.
        map.Solid(surface, new(0, facing > 0 ? -Shell : 0, 0), new(size.X, Shell, size.Y));
    }

    private void Side(Chamber room, int side)
    {
        var turn = Rotations.Euler(0, 90 * side, 0);
        var (along, inward) = (turn.Apply(Vector3.UnitX), turn.Apply(Vector3.UnitZ));
        var (length, depth) = side % 2 == 0 ? (room.Size.X, room.Size.Y) : (room.Size.Y, room.Size.X);
        var middle = room.Centre - inward * depth / 2;
        // X is the doorway's offset along the wall from its middle. The distance test then drops
        // doorways on other walls and on other storeys, since the projected point keeps this
        // wall's line and floor height. The sorting matters because built only moves from left to
        // right.
        var holes = doorways
            .Select(door => (Door: door, X: Vector3.Dot(door.At - middle, along)))
            .Where(hole => MathF.Abs(hole.X) < length / 2)
            .Where(hole => Vector3.Distance(middle + along * hole.X, hole.Door.At) < Tolerance)
            .OrderBy(hole => hole.X);

        // Stands on the inner face, one shell in from the shared line, with x along the wall and z
        // into the room. The solids reach back from here to that line, where the neighbour's half
        // begins.
        using var frame = map.At(middle + inward * Shell, 90 * side);
        var built = -length / 2;
        foreach (var (door, x) in holes)
        {
            Stretch(room, built, x - door.Width / 2);
            built = x + door.Width / 2;
            // Over the opening both the covering and the solid start at the door's height, with no
            // dado or fittings.
            Piece(room, x - door.Width / 2, built, door.Height, door.Height);
        }

        Stretch(room, built, length / 2);
        if (room.Decor.Cornice > 0)
            Cornice(room, length / 2);
    }

    private void Stretch(Chamber room, float left, float right)
    {
        const float Rail = 0.045f;
        var decor = room.Decor;
        var top = decor.DadoHeight;
        Piece(room, left, right, 0, top);
        Strip(decor.Dado, left, right, new(0, 0), new(0, top));
        // The rail stands 0.045 out from the wall. With a dado of 1.05 its front runs from 0.96 to
        // 1.05, and the next strip slopes back to the wall at 1.095.
        Strip(decor.Trim, left, right, new(Rail, top - 2 * Rail), new(Rail, top));
        Strip(decor.Trim, left, right, new(Rail, top), new(0, top + Rail));
        if (decor.Fittings.Length == 0)
            return;

        // Fittings are counted from the middle outward, so that every stretch is symmetrical.
        var count = (int)((right - left) / decor.FittingStep);
        // The count is cut to a whole number, so a stretch shorter than one step stays bare. One 7
        // long with a step of 3 gets two fittings, 1.75 and 5.25 from its left end.
        for (var i = 0; i < count; i++)
        {
            // The index counts from the nearer end: five places and three fittings give first,
            // second, third, second, first.
            var fitting = decor.Fittings[Math.Min(i, count - 1 - i) % decor.Fittings.Length];
            map.Place(fitting, new(float.Lerp(left, right, (i + 0.5f) / count), 0, 0));
        }
    }

    /// <summary>
    /// The solid starts at bottom but the covering only at papered, which leaves the foot of a wall
    /// to the dado.
    /// </summary>
    private void Piece(Chamber room, float left, float right, float bottom, float papered)
    {
        Strip(room.Decor.Walls, left, right, new(0, papered), new(0, room.Height));
        map.Solid(room.Decor.Walls, new((left + right) / 2, bottom, -Shell / 2),
            new(right - left, room.Height - bottom, Shell));
    }

    private void Cornice(Chamber room, float reach)
    {
        var size = room.Decor.Cornice;
        Strip(room.Decor.Ceiling ?? room.Decor.Trim, -reach, reach, new(0, room.Height - size),
            new(size * 0.7f, room.Height));
    }

    /// <summary>A band along the wall between two points (out from the wall, up) of its profile.</summary>
    private void Strip(Surface surface, float left, float right, Vector2 low, Vector2 high) => map.Mesh
        .Paint(surface)
        .Face(Vector3.UnitZ, new(left, low.Y, low.X), new(left, high.Y, high.X), new(right, high.Y, high.X),
            new(right, low.Y, low.X));

    /// <summary>A mitred moulding that slopes back to the wall, and so has no outer edge to go unlit.</summary>
    private void Frame(Doorway doorway, Surface surface)
    {
        // Brings the lining slightly into the opening, so it hides the cut ends of the walls,
        // which have no faces of their own. A doorway 2 wide is left 1.94 clear.
        const float Overlap = 0.03f;
        const float Proud = Shell + 0.11f;
        Vector3[] Outline(float margin, float z)
        {
            var (x, y) = (doorway.Width / 2 + margin, doorway.Height + margin);
            return [new(-x, 0, z), new(-x, y, z), new(x, y, z), new(x, 0, z)];
        }

        var (lip, farLip) = (Outline(-Overlap, Proud), Outline(-Overlap, -Proud));
        var rim = Outline(FrameWidth, Shell);
        var mesh = map.Mesh.Paint(surface);
        using var frame = map.At(doorway.At, doorway.Yaw);
        // Four points make three sides: left jamb, head and right jamb. Each gets a lining through
        // the whole wall and a moulding, repeated on the other face, that slopes from the lip down
        // to the rim on the wall.
        for (var i = 0; i < lip.Length - 1; i++)
        {
            var inward = Vector3.UnitY * doorway.Height / 2 - (lip[i] + lip[i + 1]) / 2;
            mesh.Face(inward, lip[i], lip[i + 1], farLip[i + 1], farLip[i])
                .Around(2, () => mesh.Face(Vector3.UnitZ, lip[i], lip[i + 1], rim[i + 1], rim[i]));
        }
    }
}
