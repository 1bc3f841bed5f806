namespace Gloam.Content;

/// <summary>
/// The shape of one weapon and the points on it, from which the hands, the aim and the animations are worked out.
/// </summary>
/// <remarks>
/// All meshes and points share one space, in metres and at life size: the muzzle points along +z, and the origin is the
/// middle of the grip that the right hand closes round. That grip is about 0.032 wide, 0.048 deep and 0.11 tall, leans
/// by <see cref="GripRake"/>, and has its trigger near (0, 0.035, 0.06). The player mostly sees the weapon's left side,
/// top and rear, from close by. Meshes are made with <see cref="Gunsmith.Make"/>, so that any finish fits them.
/// </remarks>
internal sealed record WeaponModel
{
    /// <summary>Degrees by which the top of the grip leans toward the muzzle.</summary>
    public const float GripRake = 15;

    public required WeaponFinish Finish { get; init; }

    /// <summary>Everything that neither moves nor comes out.</summary>
    public required Mesh Body { get; init; }

    /// <summary>What the left hand replaces in a reload, drawn in place: a box, a drum, a rocket or shells.</summary>
    public required Mesh Magazine { get; init; }

    /// <summary>The middle of the part of the seated magazine that the left hand takes hold of.</summary>
    public required Vector3 MagazineGrip { get; init; }

    /// <summary>The straight move that takes the magazine clear of the weapon.</summary>
    public Vector3 MagazineExit { get; init; } = new(0, -0.12f, 0);

    public MovingPart? Moving { get; init; }

    public Support Support { get; init; } = Support.Handguard;

    /// <summary>The middle of what the left hand holds, at most 0.36 ahead of the grip. A pistol needs none.</summary>
    public Vector3 ForeGrip { get; init; }

    public required Vector3 Muzzle { get; init; }

    /// <summary>Where casings leave, to the right; null for a weapon that throws none.</summary>
    public Vector3? Ejection { get; init; }

    /// <summary>
    /// The middle of the rear sight or eyepiece. The eye looks through it along +z, so that line must be clear, with
    /// the tip of the front sight just touching it, and all that lies behind the sight at least 0.03 below it.
    /// </summary>
    public required Vector3 Sight { get; init; }

    /// <summary>How far behind <see cref="Sight"/> the eye is while aiming.</summary>
    public float EyeRelief { get; init; } = 0.22f;

    public Optic? Optic { get; init; }

    /// <summary>The box round the whole weapon.</summary>
    public Bounds Bounds => new[] { Magazine, Moving?.Mesh, Optic?.Tube.Mesh }
        .OfType<Mesh>()
        .Aggregate(Body.Bounds, (box, mesh) => box.Including(mesh.Bounds));

    /// <summary>The whole weapon with nothing to make it work, for icons, loot, the store and bots' hands.</summary>
    public SceneObject BuildDisplay(WeaponFinish? finish = null)
    {
        var display = new SceneObject("Weapon");
        foreach (var mesh in new[] { Body, Magazine, Moving?.Mesh }.OfType<Mesh>())
            display.AddChild("Part").Add(new MeshView { Mesh = mesh, Materials = (finish ?? Finish).Materials });
        Optic?.Tube.AddTo(display, "Optic");
        return display;
    }
}
