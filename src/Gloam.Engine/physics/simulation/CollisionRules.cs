namespace Gloam.Engine;

/// <summary>Decides which colliders take notice of each other.</summary>
internal sealed class CollisionRules
{
    private const int LayerCount = 32;

    private readonly uint[] _unmetLayers = new uint[LayerCount];

    public void SetLayersCollide(int a, int b, bool collide)
    {
        _unmetLayers[a] = collide ? _unmetLayers[a] & ~(1u << b) : _unmetLayers[a] | (1u << b);
        _unmetLayers[b] = collide ? _unmetLayers[b] & ~(1u << a) : _unmetLayers[b] | (1u << a);
    }

    public bool Meet(Collider a, Collider b) =>
        a != b
        && (_unmetLayers[a.Owner.Layer] & (1u << b.Owner.Layer)) == 0
        && (a.Whole is null || a.Whole != b.Whole)
        && !a.Ignores(b);

    /// <summary>Whether the obstacle is in the mover's way. Projectiles are in nobody's: they find their own.</summary>
    public bool Blocks(Collider obstacle, Collider mover) =>
        !obstacle.IsTrigger && obstacle.Home is not { IsProjectile: true } && Meet(mover, obstacle);
}
