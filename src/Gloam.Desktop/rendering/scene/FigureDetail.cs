namespace Gloam.Desktop;

/// <summary>
/// How fine a detail the figures of a picture keep. A crowd's triangles cost the most of anything in a picture, so
/// when its figures would take more than their share between them, every figure loses detail sooner, and the near
/// ones still keep the most.
/// </summary>
/// <param name="trianglesAt">The triangles of a mesh so many pixels tall that keeps only detail this many across.</param>
internal sealed class FigureDetail(Func<Mesh, float, float, int> trianglesAt)
{
    /// <summary>The triangles that the figures of one picture may take between them.</summary>
    public const int Triangles = 24_000;

    /// <summary>The share of <see cref="Triangles"/> that a finer rule must fit in before it is taken again.</summary>
    private const float RoomToRefine = 0.8f;

    /// <summary>How long, in pictures, the finer rule must have fitted before it is taken: about half a second.</summary>
    private const int PicturesBeforeRefining = 30;

    /// <summary>
    /// Finest first. A figure moves, so even alone it keeps only what is at least four pixels across: finer detail
    /// cannot be followed on something in motion.
    /// </summary>
    private static readonly float[] Rules = [4, 5, 6, 8, 11];

    private readonly List<(Mesh Mesh, float Pixels)> _seen = [];
    private int _rule;
    private int _roomyPictures;

    /// <summary>The detail, in pixels across, under which a figure's triangles are thinned out.</summary>
    public float Finest => Rules[_rule];

    /// <summary>Notes a figure that the picture shows.</summary>
    public void Add(Mesh mesh, float pixels) => _seen.Add((mesh, pixels));

    /// <summary>
    /// Chooses the rule for the next picture by the figures of this one. It turns coarser at once, but finer only by a
    /// step at a time, each once the finer rule has fitted with room to spare for a while: so it holds still as the
    /// camera sweeps across a crowd, and figures do not change their meshes back and forth.
    /// </summary>
    public void EndPicture()
    {
        var roomy = _rule > 0 && TrianglesAt(Rules[_rule - 1]) < Triangles * RoomToRefine;
        _roomyPictures = roomy ? _roomyPictures + 1 : 0;
        if (_roomyPictures == PicturesBeforeRefining)
            (_rule, _roomyPictures) = (_rule - 1, 0);
        while (_rule < Rules.Length - 1 && TrianglesAt(Rules[_rule]) > Triangles)
            (_rule, _roomyPictures) = (_rule + 1, 0);
        _seen.Clear();
    }

    private int TrianglesAt(float finest)
    {
        var triangles = 0;
        foreach (var (mesh, pixels) in _seen)
            triangles += trianglesAt(mesh, pixels, finest);
        return triangles;
    }
}
