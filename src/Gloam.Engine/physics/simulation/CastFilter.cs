namespace Gloam.Engine;

/// <summary>What a cast may hit.</summary>
/// <param name="Mask">The layers.</param>
/// <param name="HitTriggers">Triggers as well as solids.</param>
/// <param name="Mover">When given, only what would be in this collider's way.</param>
/// <param name="FixedOnly">Nothing that the solver moves.</param>
internal readonly record struct CastFilter(
    LayerMask Mask,
    bool HitTriggers = false,
    Collider? Mover = null,
    bool FixedOnly = false)
{
    public bool Admits(Collider collider, CollisionRules rules) =>
        Mask.Contains(collider.Owner.Layer)
        && (HitTriggers || !collider.IsTrigger)
        && (Mover is null || rules.Blocks(collider, Mover))
        && (!FixedOnly || collider.Home?.Rigid is null);
}
