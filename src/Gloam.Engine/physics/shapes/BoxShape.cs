/*
 * Answers ray, support and capsule queries by turning them into the box's own axes, where it spans
 * -_half to _half. Set stores the axes and half sizes that the queries read, so it comes first and
 * again after each change of pose. Points lose Centre before ToLocal and regain it after ToWorld,
 * while directions are only turned. The capsule queries measure its inner segment and leave the
 * radius out.
 */
namespace Gloam.Engine;

/// <summary>A turned box. Most of a map is made of these, so its queries are exact and do not iterate.</summary>
internal sealed class BoxShape : Shape
{
    private const float MinHalfSize = 5e-4f;

    private Vector3 _right;
    private Vector3 _up;
    private Vector3 _forward;
    private Vector3 _half;

    public void Set(Vector3 centre, Quaternion rotation, Vector3 size)
    {
        Centre = centre;
        // Negative sizes count as positive, and a size of 0 still leaves a box 0.001 thick.
        _half = Vector3.Max(Vector3.Abs(size) / 2, new Vector3(MinHalfSize));
        var axes = Matrix4x4.CreateFromQuaternion(rotation);
        _right = axes.X.AsVector3();
        _up = axes.Y.AsVector3();
        _forward = axes.Z.AsVector3();
        // Sums what the three turned half sizes reach along each world axis: half sizes of 1,
        // turned 45 degrees about Y, reach 1.414 along X.
        var reach = Vector3.Abs(_right) * _half.X + Vector3.Abs(_up) * _half.Y + Vector3.Abs(_forward) * _half.Z;
        Extent = Bounds.Around(centre, reach);
    }

    /// <summary>
    /// The corner is relative to Centre, unlike those of CollectCorners.
    /// </summary>
    public override Vector3 Farthest(Vector3 direction) => ToWorld(Vector3.CopySign(_half, ToLocal(direction)));

    public override void CollectCorners(List<Vector3> corners)
    {
        for (var corner = 0; corner < 8; corner++)
        {
            // The three bits pick the sides: corner 5, binary 101, gives (1, -1, 1).
            var side = new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2) * 2 - Vector3.One;
            corners.Add(Centre + ToWorld(side * _half));
        }
    }

    public override bool Raycast(Vector3 origin, Vector3 direction, float reach, out Gap hit)
    {
        hit = default;
        var start = ToLocal(origin - Centre);
        var reciprocal = Bounds.Reciprocal(ToLocal(direction));
        var distance = new Bounds(-_half, _half).Entry(start, reciprocal);
        // Entry gives 0 from inside and NaN on a miss; the negated test turns both away, where
        // distance > reach would let NaN pass.
        if (!(distance > 0 && distance <= reach))
            return false;

        // The ray is inside once it has crossed the last of its three near planes, so the largest
        // distance names the face. From x = -3 along +X at a half size of 1, near.X is 2 and the
        // normal is -X.
        var near = (-Vector3.CopySign(_half, reciprocal) - start) * reciprocal;
        var face = near.X >= near.Y && near.X >= near.Z ? Vector3.UnitX
            : near.Y >= near.Z ? Vector3.UnitY
            : Vector3.UnitZ;
        hit = new Gap(distance, origin + direction * distance, ToWorld(Vector3.CopySign(face, -reciprocal)));
        return true;
    }

    protected override bool CoreGapTo(in Capsule capsule, out Gap gap)
    {
        var start = ToLocal(capsule.Start - Centre);
        var along = ToLocal(capsule.HalfAxis * 2);
        var onSegment = start + along * NearestFraction(start, along);
        var onBox = Vector3.ClampNative(onSegment, -_half, _half);
        return GapBetween(Centre + ToWorld(onBox), ToWorld(onSegment - onBox), out gap);
    }

    protected override Gap CoreDepthOf(in Capsule capsule)
    {
        var centre = ToLocal(capsule.Centre - Centre);
        // How far the segment must shift along each axis to leave the box; the smallest shift
        // wins, and Y wins ties.
        var depth = _half + Vector3.Abs(ToLocal(capsule.HalfAxis)) - Vector3.Abs(centre);
        var axis = depth.Y <= depth.X && depth.Y <= depth.Z ? 1 : depth.X <= depth.Z ? 0 : 2;
        var normal = Vector3.Zero;
        normal[axis] = MathF.CopySign(1, centre[axis]);
        // The end that lies deepest against the normal, or the middle when the segment is parallel
        // to the face.
        var deepest = centre - ToLocal(capsule.HalfAxis) * MathF.Sign(Vector3.Dot(ToLocal(capsule.HalfAxis), normal));
        var point = Vector3.Clamp(deepest, -_half, _half);
        point[axis] = _half[axis] * normal[axis];
        return new Gap(-depth[axis], Centre + ToWorld(point), ToWorld(normal));
    }

    // The slope of the squared distance along a segment only rises, and is straight between the places where the
    // segment crosses the planes of the faces: narrow down to one such stretch and read off its zero.
    private float NearestFraction(Vector3 start, Vector3 along)
    {
        var (low, lowSlope) = (0f, Slope(start, along, 0));
        // A segment without length has slope 0 and ends here, before anything is divided by its
        // zero components.
        if (lowSlope >= 0)
            return 0;
        var (high, highSlope) = (1f, Slope(start, along, 1));
        if (highSlope <= 0)
            return 1;

        var toLower = (-_half - start) / along;
        var toUpper = (_half - start) / along;
        ReadOnlySpan<float> crossings = [toLower.X, toLower.Y, toLower.Z, toUpper.X, toUpper.Y, toUpper.Z];
        foreach (var crossing in crossings)
        {
            // Also skips the infinities and NaN of an axis that the segment does not move along.
            // Order does not matter, since the stretch only shrinks.
            if (!(crossing > low && crossing < high))
                continue;
            var slope = Slope(start, along, crossing);
            if (slope < 0)
                (low, lowSlope) = (crossing, slope);
            else
                (high, highSlope) = (crossing, slope);
        }

        // lowSlope is below 0 and highSlope is not, so the divisor is never 0. Slopes of -3 at 0
        // and 1 at 1 give 0.75.
        return low + (high - low) * lowSlope / (lowSlope - highSlope);
    }

    private float Slope(Vector3 start, Vector3 along, float fraction)
    {
        var point = start + along * fraction;
        return Vector3.Dot(along, point - Vector3.ClampNative(point, -_half, _half));
    }

    private Vector3 ToLocal(Vector3 v) => new(Vector3.Dot(v, _right), Vector3.Dot(v, _up), Vector3.Dot(v, _forward));

    private Vector3 ToWorld(Vector3 v) => _right * v.X + _up * v.Y + _forward * v.Z;
}
