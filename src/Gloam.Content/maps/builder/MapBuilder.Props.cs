namespace Gloam.Content;

public sealed partial class MapBuilder
{
    public void Place(Prop prop, Vector3 at, float yaw = 0, float scale = 1)
    {
        using (At(at, yaw, scale))
            prop(this);
    }

    /// <summary>Lays a fence or the like between two points of the same height.</summary>
    public void Lay(LongProp prop, Vector3 from, Vector3 to)
    {
        using (At(from, YawAlong(to - from)))
            prop(this, Vector3.Distance(from, to));
    }

    /// <summary>Props at even steps, the first on one point and the last on the other.</summary>
    public void Row(Prop prop, Vector3 from, Vector3 to, int count, float yaw = 0)
    {
        for (var i = 0; i < count; i++)
            Place(prop, Vector3.Lerp(from, to, count > 1 ? i / (count - 1f) : 0.5f), yaw);
    }

    /// <summary>
    /// Props at even steps round a circle, facing its centre; the first stands at a bearing from north.
    /// </summary>
    public void Circle(Prop prop, Vector3 centre, float radius, int count, float bearing = 0)
    {
        for (var i = 0; i < count; i++)
        {
            using (At(centre, bearing + 360f * i / count))
                Place(prop, new(0, 0, radius), yaw: 180);
        }
    }

    /// <summary>
    /// Strews up to so many props over an area, turned and sized at random, and each a clearance away from all
    /// colliders described so far.
    /// </summary>
    public void Scatter(Prop prop, Vector3 centre, Vector2 size, int count, float clearance = 1.5f)
    {
        const int TriesEach = 8;
        for (var tries = count * TriesEach; tries > 0 && count > 0; tries--)
        {
            var at = centre + Lifted(size * new Vector2(Random.Between(-0.5f, 0.5f), Random.Between(-0.5f, 0.5f)), 0);
            if (!IsClear(ToMap(at), clearance))
                continue;

            Place(prop, at, Random.Between(0f, 360f), Random.Between(0.85f, 1.15f));
            count--;
        }
    }

    /// <summary>
    /// Puts a living object on the map, built anew for each match: a door, an emitter, a loose barrel.
    /// </summary>
    public void Add(Func<SceneObject> build, Vector3 at, float yaw = 0) =>
        Layout.Objects.Add((Standing(at, Vector3.Zero, yaw), build));

    /// <summary>Puts a copy of the template at a resource path on the map.</summary>
    public void Add(string path, Vector3 at, float yaw = 0) => Add(() => Assets.Load<Template>(path).Build(), at, yaw);

    /// <summary>Puts an endless source of particles on the map: smoke, sparks, drifting seeds.</summary>
    public void Emit(ParticleStyle style, Vector3 at, float yaw = 0) => Add(
        () => new SceneObject("Particles").Add(new ParticleEmitter { Style = style }).Owner, at, yaw);

    private bool IsClear(Vector3 foot, float clearance)
    {
        const float AnkleHeight = 0.1f;
        const float HeadHeight = 2.5f;
        foreach (var (box, _, _) in Layout.Solids)
        {
            var inTheWay = box.Centre.Y + box.Size.Y / 2 > foot.Y + AnkleHeight
                && box.Centre.Y - box.Size.Y / 2 < foot.Y + HeadHeight;
            if (inTheWay && box.DistanceTo(foot with { Y = box.Centre.Y }) < clearance)
                return false;
        }

        return true;
    }
}
