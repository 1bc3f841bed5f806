namespace Kestrow.Brasswick.Interface;

/// <summary>The hand grenades that are left.</summary>
public sealed class TextGrenadesCurrent : ElementSupply
{
    protected override void Tick() =>
        ShowSupply(characterBehaviour.GetGrenadesCurrent(), characterBehaviour.GetGrenadesTotal());
}
