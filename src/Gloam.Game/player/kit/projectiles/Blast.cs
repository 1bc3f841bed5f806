namespace Kestrow.Brasswick.Legacy;

/// <summary>What the explosions of rounds, grenades, barrels and gas tanks have in common.</summary>
internal static class Blast
{
    /// <summary>How far below its centre a weapon's blast seems to start, so that it throws things upward.</summary>
    public const float Lift = 3;

    private const float GroundSearchDistance = 50;
    private const float GasTankFuse = 0.05f;
    private const float PropForceFactor = 50;

    /// <summary>Pushes the bodies and sets off the props in range, and returns every collider there.</summary>
    public static List<Collider> Spread(Vector3 centre, float radius, float force, float lift, bool sparesPlayer = true)
    {
        List<Collider> caught = [];
        PhysicsWorld.OverlapSphere(centre, radius, LayerMask.All, caught);
        foreach (var collider in caught)
        {
            if (sparesPlayer && collider.Tag == Tags.Player)
                continue;

            collider.Body?.AddExplosionForce(force, centre, radius, lift);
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
        Spread(prop.Position, radius, force * PropForceFactor, lift: 0, sparesPlayer: false);
        ShowOnGround(explosion, prop.Position);
        prop.Destroy();
    }
}
