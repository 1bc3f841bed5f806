namespace Kestrow.Brasswick.Legacy;

/// <summary>What the explosions of rounds, grenades, barrels and gas tanks have in common.</summary>
internal static class Blast
{
    /// <summary>How far below its centre a weapon's blast seems to start, so that it throws things upward.</summary>
    private const float Lift = 3;

    private const float GroundSearchDistance = 50;
    private const float GasTankFuse = 0.05f;
    private const float PropForceFactor = 50;

    /// <summary>
    /// A weapon's blast, which spares the player and cuts the fuses of gas tanks short. Returns what it caught.
    /// </summary>
    public static List<Collider> Spread(Vector3 centre, float radius, float force)
    {
        var caught = Within(centre, radius);
        caught.RemoveAll(collider => collider.Tag == Tags.Player);
        foreach (var collider in caught)
        {
            collider.Body?.AddExplosionForce(force, centre, radius, Lift);
            RangeProps.SetOff(collider);
            if (collider.Tag == Tags.GasTank)
                collider.Find<GasTankScript>()?.explosionTimer = GasTankFuse;
        }

        return caught;
    }

    public static void ShowOnGround(Template? explosion, Vector3 from)
    {
        var down = -Vector3.UnitY;
        if (PhysicsWorld.Raycast(from, down, GroundSearchDistance, Layers.Scenery, out var hit, hitTriggers: false))
            explosion?.Place(hit.Point, Rotations.Between(Vector3.UnitZ, hit.Normal));
    }

    /// <summary>Replaces a barrel or a gas tank with its wreck and its explosion.</summary>
    public static void Burst(SceneObject prop, Template? wreck, Template? explosion, float radius, float force)
    {
        wreck?.Place(prop.Position, prop.Rotation, prop.Parent);
        foreach (var collider in Within(prop.Position, radius))
        {
            collider.Body?.AddExplosionForce(force * PropForceFactor, prop.Position, radius, 0);
            RangeProps.SetOff(collider);
        }

        ShowOnGround(explosion, prop.Position);
        prop.Destroy();
    }

    private static List<Collider> Within(Vector3 centre, float radius)
    {
        List<Collider> caught = [];
        PhysicsWorld.OverlapSphere(centre, radius, LayerMask.All, caught);
        return caught;
    }
}
