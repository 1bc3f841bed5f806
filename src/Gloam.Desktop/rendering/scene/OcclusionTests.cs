using Silk.NET.OpenGL;

namespace Gloam.Desktop;

/// <summary>
/// Finds the surfaces that lie wholly behind others, by asking whether any pixel of their bounds would show. What was
/// hidden in the last picture is held back and asked about again before this one ends, so nothing ever appears late.
/// </summary>
internal sealed class OcclusionTests : IDisposable
{
    /// <summary>With fewer indices, a thing is cheaper to draw than to ask about.</summary>
    public const int WorthAsking = 450;

    private const int PicturesBetweenTests = 8;
    private const int IdleLimit = 300;
    private const float Slack = 0.05f;
    private const float NearClearance = 1;

    private readonly SceneResources _resources;
    private readonly GL _gl;
    private readonly GpuGeometry _cube;
    private readonly GpuCache<object, Test> _tests = new(IdleLimit);
    private readonly List<(Test Test, Bounds Bounds)> _due = [];
    private long _picture = 1;

    public OcclusionTests(SceneResources resources)
    {
        (_resources, _gl) = (resources, resources.Gl);
        _cube = new GpuGeometry(_gl, VertexPart.Float3);
        _cube.SetVertices<Vector3>([.. Enumerable.Range(0, 8).Select(i => new Vector3(i & 1, i >> 1 & 1, i >> 2))]);
        _cube.SetIndices(
        [
            0, 2, 3, 0, 3, 1, 4, 5, 7, 4, 7, 6,
            0, 4, 6, 0, 6, 2, 1, 3, 7, 1, 7, 5,
            0, 1, 5, 0, 5, 4, 2, 6, 7, 2, 7, 3,
        ]);
    }

    /// <summary>Whether to hold a draw back until <see cref="Ask"/> has run.</summary>
    public bool WasHidden(in SurfaceDraw draw, in View view)
    {
        if (draw.Whole is null || draw.Bounds.DistanceTo(view.Eye) < NearClearance + view.Point.Near * 2)
            return false;
        if (!_tests.TryGet(draw.Whole, out var test))
            test = _tests.Add(draw.Whole, new Test(_gl));

        if (test.SeenIn != _picture)
        {
            test.SeenIn = _picture;
            if (test.IsHidden || (_picture + test.Query) % PicturesBetweenTests == 0)
                _due.Add((test, draw.Bounds.Grown(Slack)));
        }

        return test.IsHidden;
    }

    /// <summary>Tests, against the depth drawn so far, all that was hidden and some of what was not.</summary>
    public void Ask()
    {
        var shader = _resources.Shaders.Use("surface", ShaderFeatures.DepthOnly);
        _gl.ColorMask(false, false, false, false);
        _gl.DepthMask(false);
        _gl.Enable(EnableCap.CullFace);
        _gl.FrontFace(FrontFaceDirection.CW);
        foreach (var (test, bounds) in _due)
        {
            var (min, size) = (bounds.Min, bounds.Size);
            shader.Set("uPose", [new(size.X, 0, 0, min.X), new(0, size.Y, 0, min.Y), new(0, 0, size.Z, min.Z)]);
            test.Run(_cube);
        }

        _gl.ColorMask(true, true, true, true);
        _gl.DepthMask(true);
        _due.Clear();
        _tests.FreeUnused();
        _picture++;
    }

    /// <summary>Waits for the answer about a draw that was held back.</summary>
    public bool IsHidden(in SurfaceDraw draw) => _tests.TryGet(draw.Whole!, out var test) && test.IsHidden;

    public void Dispose()
    {
        _tests.Dispose();
        _cube.Dispose();
    }

    private sealed class Test(GL gl) : IDisposable
    {
        private const int CubeIndices = 36;

        private bool _awaitsAnswer;

        public uint Query { get; } = gl.GenQuery();

        public long SeenIn { get; set; }

        public bool IsHidden
        {
            get
            {
                if (_awaitsAnswer)
                    (field, _awaitsAnswer) = (gl.GetQueryObject(Query, QueryObjectParameterName.Result) == 0, false);
                return field;
            }
        }

        public void Run(GpuGeometry cube)
        {
            gl.BeginQuery(QueryTarget.AnySamplesPassed, Query);
            cube.Draw(0, CubeIndices);
            gl.EndQuery(QueryTarget.AnySamplesPassed);
            _awaitsAnswer = true;
        }

        public void Dispose() => gl.DeleteQuery(Query);
    }
}
