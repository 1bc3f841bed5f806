namespace Gloam.Engine;

/// <summary>The obstacles within reach of one move of a controller.</summary>
internal sealed class Surroundings(ColliderIndex index, CollisionRules rules)
{
    /// <summary>The gap that a controller keeps, so that rounding never puts it inside what it leans on.</summary>
    public const float Skin = 0.01f;

    private readonly List<Collider> _near = [];
    private readonly List<Collider> _obstacles = [];

    public void Gather(Collider mover, in Bounds reach)
    {
        index.Collect(new BoxRegion(reach.Grown(Skin)), _near);
        _obstacles.Clear();
        foreach (var collider in _near)
        {
            if (rules.Blocks(collider, mover))
                _obstacles.Add(collider);
        }
    }

    /// <summary>The first obstacle in the way. Without one, the hit's distance is the whole reach.</summary>
    public bool Sweep(in Capsule capsule, Vector3 direction, float reach, out RayHit hit)
    {
        hit = new RayHit(null!, default, default, reach);
        var swept = capsule.Extent.Swept(direction * reach).Grown(Skin);
        foreach (var obstacle in _obstacles)
        {
            var shape = obstacle.Shape;
            if (shape.Extent.Overlaps(swept) && shape.Sweep(capsule, direction, hit.Distance, Skin, out var gap))
                hit = new RayHit(obstacle, gap.Point, gap.Normal, gap.Distance);
        }

        return hit.Collider is not null;
    }

    /// <summary>The move that takes a capsule out of all it is in; zero when it is clear.</summary>
    public Vector3 WayOut(in Capsule capsule)
    {
        var way = Vector3.Zero;
        var extent = capsule.Extent.Grown(Skin);
        foreach (var obstacle in _obstacles)
        {
            if (!obstacle.Shape.Extent.Overlaps(extent))
                continue;

            var gap = obstacle.Shape.GapTo(capsule.Moved(way));
            if (gap.Distance >= Skin / 2)
                continue;

            // People step aside from each other; they do not climb onto each other or sink into the floor.
            var isBeside = obstacle.Shape is RoundShape && MathF.Abs(gap.Normal.Y) < 0.9f;
            way += (isBeside ? gap.Normal.Flat().Direction() : gap.Normal) * (Skin - gap.Distance);
        }

        return way;
    }
}
