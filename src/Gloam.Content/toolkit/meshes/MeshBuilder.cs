using System.Runtime.InteropServices;

namespace Gloam.Content;

/// <summary>
/// Draws a model shape by shape: <c>mesh.Paint(0xC04030).Box(at, size, bevel: 0.02f).Shiny(0x888888).Rod(a, b, r)</c>.
/// Shapes are centred on <c>at</c>, and <c>turn</c> is in Euler degrees. Textures keep their scale on every shape.
/// </summary>
/// <param name="slots">Materials that take the first slots, in this order; others follow as they are used.</param>
public sealed partial class MeshBuilder(params Material[] slots)
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<Material> _materials = [.. slots];
    private readonly List<List<int>> _triangles = [.. slots.Select(_ => new List<int>())];
    private readonly Dictionary<(Vector3 Position, Vector3 Normal, Vector2 Uv), int> _welded = [];
    private Material _material = slots.FirstOrDefault() ?? Material.Plain;
    private Color _low = Color.White;
    private Color _high = Color.White;
    private float _tileSize = 1;
    private int _joint;

    // Of the shape being drawn.
    private Matrix4x4 _pose;
    private Matrix4x4 _normalPose;
    private List<int> _slot = [];
    private int _firstVertex;

    /// <summary>Takes what is drawn now to the model's own space.</summary>
    public Matrix4x4 Frame { get; private set; } = Matrix4x4.Identity;

    /// <summary>Skips all shapes, for running a description whose looks nobody will see.</summary>
    internal bool Muted { get; init; }

    /// <summary>Leaves out the undersides that lie on y = 0 or below, where nobody can see them.</summary>
    internal bool StandsOnGround { get; init; }

    /// <summary>Covers the next shapes with a surface, or with a plain matt 0xRRGGBB.</summary>
    public MeshBuilder Paint(Surface surface)
    {
        (_material, _tileSize, _low, _high) = (surface.Material, surface.TileSize, surface.Tint, surface.Tint);
        return this;
    }

    /// <summary>Covers the next shapes with a surface whose tint fades to another toward the top of each.</summary>
    public MeshBuilder Paint(Surface surface, int top)
    {
        Paint(surface);
        _high = Color.Hex(top, surface.Tint.A);
        return this;
    }

    public MeshBuilder Shiny(int rgb) => Paint(Surfaces.Shiny.Tinted(rgb));

    public MeshBuilder Glow(int rgb) => Paint(Surfaces.Glow.Tinted(rgb));

    /// <summary>Ties the next shapes to a joint of a jointed mesh view.</summary>
    public MeshBuilder Joint(int index)
    {
        _joint = index;
        return this;
    }

    /// <summary>Moves, turns and scales all that is drawn within a <c>using</c>; such frames nest.</summary>
    public Scope At(Vector3 at, Vector3 turn = default, Vector3? scale = null) =>
        Within(Matrix4x4.CreateScale(scale ?? Vector3.One) * Pose(at, Rotations.Euler(turn)) * Frame);

    /// <summary>Draws twice, the second time reflected to the other side of x = 0.</summary>
    public MeshBuilder Mirrored(Action draw)
    {
        draw();
        using (At(Vector3.Zero, scale: new(-1, 1, 1)))
            draw();
        return this;
    }

    /// <summary>Draws so many times, evenly turned round the y axis.</summary>
    public MeshBuilder Around(int count, Action draw)
    {
        for (var i = 0; i < count; i++)
        {
            using (At(Vector3.Zero, turn: new(0, 360f * i / count, 0)))
                draw();
        }

        return this;
    }

    public Model Build() =>
        new(new Mesh([.. _vertices], [.. _triangles.Select(slot => slot.ToArray())]), [.. _materials]);

    /// <summary>Makes room for a large mesh at once, where growing to it would leave as much again behind.</summary>
    internal void Reserve(int vertices) => _vertices.EnsureCapacity(vertices);

    /// <summary>Replaces the frame for the length of a <c>using</c>.</summary>
    internal Scope Within(Matrix4x4 frame)
    {
        var scope = new Scope(this, Frame);
        Frame = frame;
        return scope;
    }

    private static Matrix4x4 Pose(Vector3 at, Quaternion rotation) =>
        Matrix4x4.CreateFromQuaternion(rotation) with { Translation = at };

    private bool BeginShape(Vector3 at, Quaternion rotation)
    {
        if (Muted)
            return false;

        _pose = Pose(at, rotation) * Frame;
        Matrix4x4.Invert(_pose, out var inverse);
        _normalPose = Matrix4x4.Transpose(inverse);
        _firstVertex = _vertices.Count;
        _welded.Clear();
        if (!_materials.Contains(_material))
        {
            _materials.Add(_material);
            _triangles.Add([]);
        }

        _slot = _triangles[_materials.IndexOf(_material)];
        return true;
    }

    private MeshBuilder EndShape()
    {
        var shape = CollectionsMarshal.AsSpan(_vertices)[_firstVertex..];
        var (bottom, top) = (float.MaxValue, float.MinValue);
        foreach (var vertex in shape)
            (bottom, top) = (MathF.Min(bottom, vertex.Position.Y), MathF.Max(top, vertex.Position.Y));
        foreach (ref var vertex in shape)
        {
            var rise = top > bottom ? (vertex.Position.Y - bottom) / (top - bottom) : 1;
            vertex.Color = Color.Mix(_low, _high, rise).Pack();
        }

        return this;
    }

    /// <summary>A flat-shaded convex polygon that is seen from roughly the given side.</summary>
    private void Facet(Vector3 outward, ReadOnlySpan<Vector3> points)
    {
        var normal = Vector3.Zero;
        for (var i = 2; i < points.Length; i++)
            normal += Vector3.Cross(points[i - 1] - points[0], points[i] - points[0]);
        if (normal == Vector3.Zero)
            return;

        normal = Vector3.Normalize(Vector3.Dot(normal, outward) < 0 ? -normal : normal);
        Span<Corner> corners = stackalloc Corner[points.Length];
        for (var i = 0; i < points.Length; i++)
            corners[i] = new(points[i], normal);
        Polygon(corners);
    }

    /// <summary>
    /// A convex polygon. Unless its corners are mapped, the texture is projected on to it: squarely, or along the given
    /// direction.
    /// </summary>
    private void Polygon(ReadOnlySpan<Corner> corners, bool mapped = false, Vector3? projection = null)
    {
        var textured = _material.Texture is not null;
        var (across, down) = textured && !mapped ? Projection(projection ?? MeanNormal(corners)) : default;
        Span<int> indices = stackalloc int[corners.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            var position = Vector3.Transform(corners[i].Position, _pose);
            var normal = Vector3.Normalize(Vector3.TransformNormal(corners[i].Normal, _normalPose));
            var projected = new Vector2(Vector3.Dot(position, across), Vector3.Dot(position, down));
            var uv = textured && mapped ? corners[i].Uv : projected;
            var key = (position, normal, uv);
            ref var index = ref CollectionsMarshal.GetValueRefOrAddDefault(_welded, key, out var known);
            if (!known)
            {
                index = _vertices.Count;
                _vertices.Add(new Vertex(position, normal, uv, Joint: _joint));
            }

            indices[i] = index;
        }

        for (var i = 2; i < indices.Length; i++)
            Triangle(indices[0], indices[i - 1], indices[i]);
    }

    /// <summary>
    /// The texture's axes on a polygon, scaled to its tiles. They lie level on the shape but measure from the model's
    /// origin, so that a pattern runs on from one shape to the next.
    /// </summary>
    private (Vector3 Across, Vector3 Down) Projection(Vector3 facing)
    {
        var normal = Vector3.Normalize(Vector3.TransformNormal(facing, _normalPose));
        var level = Vector3.Cross(normal, Vector3.TransformNormal(Vector3.UnitY, Frame).Direction());
        if (level.LengthSquared() < 0.001f)
            level = Vector3.TransformNormal(MathF.Abs(facing.X) < 0.5f ? Vector3.UnitX : Vector3.UnitZ, _pose);
        var across = Vector3.Normalize(level);
        return (across / _tileSize, Vector3.Cross(normal, across) / _tileSize);
    }

    private static Vector3 MeanNormal(ReadOnlySpan<Corner> corners)
    {
        var sum = Vector3.Zero;
        foreach (var corner in corners)
            sum += corner.Normal;
        return Vector3.Normalize(sum);
    }

    /// <summary>Winds the triangle to agree with its normals, which also sets reflected shapes right.</summary>
    private void Triangle(int a, int b, int c)
    {
        var (first, second, third) = (_vertices[a], _vertices[b], _vertices[c]);
        var facing = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (facing.LengthSquared() < 1e-18f)
            return;

        var top = MathF.Max(first.Position.Y, MathF.Max(second.Position.Y, third.Position.Y));
        if (StandsOnGround && top < 0.001f && first.Normal.Y + second.Normal.Y + third.Normal.Y < -0.01f)
            return;

        var agrees = Vector3.Dot(facing, first.Normal + second.Normal + third.Normal) > 0;
        _slot.AddRange(a, agrees ? b : c, agrees ? c : b);
    }

    /// <summary>Puts the builder's frame back when disposed.</summary>
    public readonly struct Scope(MeshBuilder mesh, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => mesh.Frame = outer;
    }

    private readonly record struct Corner(Vector3 Position, Vector3 Normal, Vector2 Uv = default);
}
