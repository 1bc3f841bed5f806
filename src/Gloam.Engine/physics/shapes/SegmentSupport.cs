using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Gloam.Engine;

/// <summary>Presents a segment to the collision library, about its middle.</summary>
internal readonly struct SegmentSupport(Vector3 halfAxis) : ISupportMappable
{
    public void SupportMap(in JVector direction, out JVector result) =>
        result = Vector3.Dot(direction, halfAxis) >= 0 ? halfAxis : -halfAxis;

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
