namespace Gloam.Engine;

/// <summary>The root of an interface tree; it covers the screen.</summary>
public sealed class UiCanvas : UiComponent
{
    /// <summary>Higher orders lie in front. It is read when the canvas is switched on.</summary>
    public int Order { get; init; }

    /// <summary>The active canvases from back to front.</summary>
    internal static List<UiCanvas> All => PerWorld<Registry>.Value.Canvases;

    protected override void OnCreate() => Rect.Stretch();

    protected override void OnEnabled() => All.Insert(All.FindLastIndex(other => other.Order <= Order) + 1, this);

    protected override void OnDisabled() => All.Remove(this);

    private sealed class Registry
    {
        public List<UiCanvas> Canvases { get; } = [];
    }
}
