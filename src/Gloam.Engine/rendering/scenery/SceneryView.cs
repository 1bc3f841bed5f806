namespace Gloam.Engine;

/// <summary>Shows a scenery at its object, which may be moved and turned but not scaled.</summary>
public sealed class SceneryView(Scenery scenery) : Visual
{
    public Scenery Scenery => scenery;
}
