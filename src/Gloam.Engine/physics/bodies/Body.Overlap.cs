namespace Gloam.Engine;

public sealed partial class Body
{
    /// <summary>Whether a solid collider of it lies deeper than so many metres in a solid on these layers.</summary>
    public bool IsEmbeddedIn(LayerMask layers, float depth)
    {
        var simulation = Simulation.Current;
        simulation.Index.Refresh();
        var near = simulation.Spare;
        foreach (var own in Colliders)
        {
            if (own.IsTrigger)
                continue;

            simulation.Index.Collect(new BoxRegion(own.Shape.Extent), near);
            foreach (var other in near)
            {
                var counts = layers.Contains(other.Owner.Layer) && simulation.Rules.Blocks(other, own);
                if (counts && own.Shape.Touches(other.Shape, out var gap) && gap.Distance < -depth)
                    return true;
            }
        }

        return false;
    }
}
