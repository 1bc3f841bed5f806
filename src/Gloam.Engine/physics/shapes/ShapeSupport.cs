using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Gloam.Engine;

/// <summary>Presents a shape's core to the collision library, about the shape's centre.</summary>
internal readonly struct ShapeSupport(Shape shape) : ISupportMappable
{
    public void SupportMap(in JVector direction, out JVector result) => result = shape.Farthest(direction);

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
