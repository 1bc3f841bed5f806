using static Gloam.Content.Doll;

namespace Gloam.Content;

/// <summary>The whole look of one <see cref="Doll"/>: its face, its clothes and what it wears on top.</summary>
internal sealed class Outfit
{
    public static readonly Vector3 HeadCentre = new(0, 1.54f, 0.01f);

    /// <summary>The width in metres that the picture of the face covers.</summary>
    private const float FaceSpan = 0.56f;

    private const int LimbSides = 7;

    private static readonly Vector3 HeadRadii = new(0.255f, 0.225f, 0.235f);

    private readonly Lazy<Model> _model;

    public Outfit() => _model = new Lazy<Model>(Sew);

    public required string Name { get; init; }

    public required Visage Face { get; init; }

    public required Surface Top { get; init; }

    public required Surface Trousers { get; init; }

    public required Surface Shoes { get; init; }

    public Surface? Sleeves { get; init; }

    /// <summary>Bare unless given, as are the hands.</summary>
    public Surface? Forearms { get; init; }

    public Surface? Gloves { get; init; }

    /// <summary>As the trousers unless given.</summary>
    public Surface? Shins { get; init; }

    /// <summary>Hair and hat, drawn round the middle of the head.</summary>
    public required Action<MeshBuilder> Headwear { get; init; }

    /// <summary>All else that is worn, in the figure's space; on the chest unless it names another joint.</summary>
    public required Action<MeshBuilder> Trimmings { get; init; }

    /// <summary>All that is matt, and the face, is in the first slot.</summary>
    public Model Model => _model.Value;

    public Material Material => Model.Materials[0];

    /// <summary>The figure with its joints at rest, ready for an animator or a pose.</summary>
    public SceneObject BuildFigure() => Doll.Skeleton.Build(Model);

    private Model Sew()
    {
        var mesh = new MeshBuilder(Material.Plain);
        HalfOfHead(mesh.Joint(Head).Paint(0xFFFFFF), pitch: 90);
        var faceVertices = mesh.Build().Mesh.Vertices.Length;

        HalfOfHead(mesh.Paint(Face.Skin), pitch: -90);
        using (mesh.At(HeadCentre))
        {
            mesh.Mirrored(() => mesh.Ellipsoid(new(0.255f, -0.025f, 0), new(0.035f, 0.055f, 0.04f), LimbSides));
            mesh.Paint(Color.Hex(Face.Skin) * new Color(1, 0.9f, 0.88f));
            mesh.Ellipsoid(new(0, -0.058f, 0.222f), new(0.038f, 0.03f, 0.035f), LimbSides);
            Headwear(mesh);
        }

        Trunk(mesh);
        mesh.BothSides(side => Limbs(mesh, side));
        Trimmings(mesh.Joint(Chest));

        var model = mesh.Build();
        foreach (ref var vertex in model.Mesh.Vertices.AsSpan(0, faceVertices))
        {
            var onFace = (vertex.Position - HeadCentre) / FaceSpan;
            vertex.Uv = new Vector2(0.5f - onFace.X, 0.5f - onFace.Y);
        }

        var cloth = new Material { Name = Name, Texture = Face.Draw(Name), Gloss = 0.08f };
        return model with { Materials = [cloth, .. model.Materials.Skip(1)] };
    }

    private static void HalfOfHead(MeshBuilder mesh, float pitch)
    {
        using (mesh.At(HeadCentre, new(pitch, 0, 0), HeadRadii))
            mesh.Lathe(
                default,
                [new(1, 0), new(1, 0.1f), new(0.9f, 0.5f), new(0.68f, 0.8f), new(0.36f, 0.96f), new(0, 1)],
                14);
    }

    private void Trunk(MeshBuilder mesh)
    {
        using var flattened = mesh.At(Vector3.Zero, scale: new(1, 1, Garments.TrunkDepth));
        mesh.Joint(Hips).Paint(Trousers);
        mesh.Lathe(default, [new(0, 0.61f), new(0.17f, 0.64f), new(0.222f, 0.74f), new(0.2f, 0.92f)], Garments.Sides);
        mesh.Joint(Chest).Paint(Top);
        Vector2[] shirt =
        [
            new(0, 0.8f), new(0.235f, 0.8f), new(0.24f, 1), new(0.24f, 1.17f), new(0.2f, 1.27f), new(0.09f, 1.325f),
            new(0, 1.33f),
        ];
        mesh.Lathe(default, shirt, Garments.Sides);
    }

    private void Limbs(MeshBuilder mesh, Side side)
    {
        var (shoulder, elbow, fist) = (Right.Arm.At, Right.Forearm.At, Right.Fist);
        mesh.Joint(side.Arm).Paint(Sleeves ?? Top).Capsule(shoulder, elbow, 0.088f, 0.076f, LimbSides);
        mesh.Joint(side.Forearm).Paint(Forearms ?? Face.Skin);
        mesh.Rod(elbow, fist + Vector3.UnitY * 0.055f, 0.067f, Forearms is null ? 0.055f : 0.074f, sides: LimbSides);
        mesh.Paint(Gloves ?? Face.Skin).Ellipsoid(fist, new(0.072f, 0.082f, 0.08f), LimbSides);

        var (hip, knee) = (Right.Thigh.At, Right.Shin.At);
        mesh.Joint(side.Thigh).Paint(Trousers).Capsule(hip, knee, 0.112f, 0.098f, LimbSides);
        mesh.Joint(side.Shin).Paint(Shins ?? Trousers).Rod(knee, knee with { Y = 0.11f }, 0.086f, sides: LimbSides);
        using var foot = mesh.At(new(hip.X, 0.045f, 0.04f), scale: new(0.115f, 1, 0.185f));
        mesh.Paint(Shoes).Lathe(default, [new(1, 0), new(0.92f, 0.07f), new(0.6f, 0.125f), new(0, 0.145f)], sides: 10);
        mesh.Paint(0xEDE6DA).Lathe(default, [new(0, -0.045f), new(1.02f, -0.045f), new(1, 0)], sides: 10);
    }
}
