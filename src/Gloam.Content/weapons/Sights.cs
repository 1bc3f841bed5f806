using Kestrow.Brasswick;

namespace Gloam.Content;

/// <summary>Gives a weapon its scope: open sights, or an optic that can be looked through.</summary>
internal static class Sights
{
    private const float AimedSpread = 0.15f;
    private const float AimedShotgunSpread = 0.65f;

    /// <summary>The eyepiece is this wide to the eye, as the ratio of its radius to its distance.</summary>
    private const float EyepieceWidth = 0.42f;

    private static readonly Material Unseen = new() { Color = Color.Clear, Blend = Blend.Transparent };
    private static readonly Model Eyepiece = Model.Of(DrawEyepiece);

    private static readonly Material Gloom = new()
    {
        Color = Color.Hex(0x0D0E18, alpha: 0.72f),
        Glow = 1,
        Blend = Blend.Transparent,
        DoubleSided = true,
    };

    /// <summary>Dims all that lies outside the eyepiece.</summary>
    private static readonly Model Shade = Model.Of(mesh =>
        mesh.Paint(Gloom).Lathe(new(0, 0, 0.1f), [new(1.05f, 0), new(8, 0)], sides: 40, turn: new(90, 0, 0)));

    /// <summary>Close behind an optic, so that its eyepiece fills most of the picture's height.</summary>
    public static float EyeDistance(WeaponModel model) =>
        model.Optic is { } optic ? optic.Radius / EyepieceWidth : model.EyeRelief;

    public static Scope AddTo(SceneObject gun, WeaponStats stats)
    {
        var sights = gun.AddChild("Sights");
        var scope = sights.Add(new Scope
        {
            multiplierSpread = stats.Pellets > 1 ? AimedShotgunSpread : AimedSpread,
            fieldOfViewMultiplierAim = stats.Zoom,
        });
        if (stats.Model.Optic is not { } optic)
            return scope;

        // A scope shows its own material while aiming and its "hidden" one otherwise, so the tube is the hidden one.
        sights.Add(new MeshView { Mesh = optic.Tube.Mesh, Materials = [Unseen], CastsShadow = false });
        scope.materialIndex = 0;
        scope.materialHidden = optic.Tube.Materials[0];
        var eyepiece = Eyepiece.AddTo(sights, "Eyepiece", stats.Model.Sight);
        eyepiece.LocalScale = new Vector3(optic.Radius);
        var shade = Shade.AddTo(eyepiece, "Shade");
        shade.Active = false;
        sights.Add(new OpticView { Depth = EyeDistance(stats.Model) + optic.Radius * 0.8f, Shade = shade });
        return scope;
    }

    /// <summary>With a radius of 1. The reticle lies a little way inside the tube, which hides it at the hip.</summary>
    private static void DrawEyepiece(MeshBuilder mesh)
    {
        const float depth = 0.35f;
        Vector2[] rim =
            [new(0.96f, -0.08f), new(1.14f, -0.04f), new(1.14f, 0.2f), new(0.96f, 0.2f), new(0.96f, -0.08f)];
        mesh.Paint(0x1B1D29).Lathe(Vector3.Zero, rim, sides: 40, turn: new(90, 0, 0));
        using var upright = mesh.At(new(0, 0, depth), turn: new(90, 0, 0));
        mesh.Glow(0x11131C).Around(4, () =>
        {
            mesh.Box(new(0.72f, 0, 0), new(0.56f, 0.002f, 0.022f));
            mesh.Box(new(0.26f, 0, 0), new(0.4f, 0.002f, 0.009f));
        });
        mesh.Glow(0xFF4A3C).Sphere(Vector3.Zero, 0.016f, sides: 8);
    }
}
