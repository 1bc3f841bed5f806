namespace Gloam.Engine;

/// <summary>Shows a scenery at its object, which may be moved and turned but not scaled.</summary>
public sealed class SceneryView(Scenery scenery) : Visual
{
    /// <summary>Set by a renderer, to bake a scenery while the rest of its place is still loading.</summary>
    public static Action<Scenery>? Appearing
    {
        get => PerWorld<Listener>.Value.Appearing;
        set => PerWorld<Listener>.Value.Appearing = value;
    }

    public Scenery Scenery => scenery;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Appearing?.Invoke(scenery);
    }

    private sealed class Listener
    {
        public Action<Scenery>? Appearing { get; set; }
    }
}
