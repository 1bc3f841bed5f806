namespace Gloam.Engine;

/// <summary>The world's virtual axes, by name.</summary>
public static class VirtualAxes
{
    private static Dictionary<string, VirtualAxis> Axes => PerWorld<Registry>.Value.Axes;

    /// <summary>The axis of that name, made with the value 0 if it is new.</summary>
    public static VirtualAxis Register(string name)
    {
        if (!Axes.TryGetValue(name, out var axis))
            Axes[name] = axis = new VirtualAxis();
        return axis;
    }

    /// <summary>The axis's value, or 0 if nothing has registered it.</summary>
    public static float Read(string name) => Axes.TryGetValue(name, out var axis) ? axis.Value : 0;

    private sealed class Registry
    {
        public Dictionary<string, VirtualAxis> Axes { get; } = [];
    }
}
