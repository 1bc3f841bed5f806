using System.Runtime.InteropServices;

namespace Gloam.Engine;

/// <summary>The corners of a way over the navigation mesh; fill the same one again to allocate nothing.</summary>
public sealed class NavPath
{
    private const int UsualCorners = 64;

    private readonly List<Vector3> _corners = new(UsualCorners);

    /// <summary>From the start to the end: at least two, unless the path is invalid.</summary>
    public ReadOnlySpan<Vector3> Corners => CollectionsMarshal.AsSpan(_corners);

    public NavPathStatus Status { get; internal set; } = NavPathStatus.Invalid;

    public void Clear()
    {
        _corners.Clear();
        Status = NavPathStatus.Invalid;
    }

    internal void Add(Vector3 corner) => _corners.Add(corner);
}
