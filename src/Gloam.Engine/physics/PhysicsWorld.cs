namespace Gloam.Engine;

/// <summary>Questions about the colliders of the world, and the rules by which they meet.</summary>
public static class PhysicsWorld
{
    public static Vector3 Gravity => new(0, -9.81f, 0);

    private static Simulation UpToDate
    {
        get
        {
            var simulation = Simulation.Current;
            simulation.Index.Refresh();
            return simulation;
        }
    }

    /// <summary>The first collider along a ray, but for any that it starts in. The distance may be infinite.</summary>
    public static bool Raycast(
        Vector3 origin, Vector3 direction, float distance, LayerMask mask, out RayHit hit, bool hitTriggers = true) =>
        SphereCast(origin, 0, direction, distance, mask, out hit, hitTriggers);

    /// <summary>What <see cref="Raycast"/> answers along a direction and against it, for the price of one search.</summary>
    public static (bool Ahead, bool Behind) RaycastBothWays(
        Vector3 origin,
        Vector3 direction,
        float distance,
        LayerMask mask,
        out RayHit ahead,
        out RayHit behind,
        bool hitTriggers = true) =>
        UpToDate.CastBothWays(origin, direction, distance, new CastFilter(mask, hitTriggers), out ahead, out behind);

    /// <summary>The first collider in the way of a moving sphere, but for any that it overlaps at the start.</summary>
    public static bool SphereCast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        float distance,
        LayerMask mask,
        out RayHit hit,
        bool hitTriggers = true) =>
        UpToDate.Cast(origin, MathF.Max(radius, 0), direction, distance, new CastFilter(mask, hitTriggers), out hit);

    /// <summary>Replaces the list's content with the colliders in a sphere, oldest first, and counts them.</summary>
    public static int OverlapSphere(
        Vector3 centre, float radius, LayerMask mask, List<Collider> results, bool hitTriggers = true)
    {
        results.Clear();
        if (centre.IsFinite() && radius >= 0)
            UpToDate.Overlap(Capsule.Sphere(centre, radius), new CastFilter(mask, hitTriggers), results);
        return results.Count;
    }

    /// <summary>Lets two colliders pass through each other unnoticed for the rest of their lives.</summary>
    public static void IgnorePair(Collider a, Collider b) => a.Ignore(b);

    /// <summary>Whether two layers block each other and set off each other's triggers, as all do at first.</summary>
    public static void SetLayersCollide(int a, int b, bool collide) =>
        Simulation.Current.Rules.SetLayersCollide(a, b, collide);
}
