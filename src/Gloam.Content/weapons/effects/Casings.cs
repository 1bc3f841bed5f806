/*
 * Makes the two kinds of ejected casing as templates. Both go through Build, which gives each
 * casing its own body, collider, sound and script, while the two models are static and shared by
 * all casings of their kind.
 */
using Kestrow.Brasswick.Legacy;

namespace Gloam.Content;

/// <summary>Spent cartridges and shells.</summary>
internal static class Casings
{
    private static readonly Model BrassModel = Model.Of(mesh =>
        mesh.Shiny(0xF2BE4E).Rod(new(0, 0, -0.017f), new(0, 0, 0.017f), 0.006f, endRadius: 0.0048f, sides: 6));

    private static readonly Model ShellModel = Model.Of(mesh =>
    {
        // The coloured hull meets the brass base at -0.016, and the base is 0.001 wider so that it
        // shows as a rim.
        mesh.Shiny(0xD8433A).Rod(new(0, 0, -0.016f), new(0, 0, 0.028f), 0.01f, sides: 6);
        mesh.Shiny(0xF2BE4E).Rod(new(0, 0, -0.028f), new(0, 0, -0.016f), 0.011f, sides: 6);
    });

    public static Template Brass { get; } = new(() => Build(BrassModel));

    public static Template Shell { get; } = new(() => Build(ShellModel));

    /// <summary>The forces last one step, so sixty of them give the kilogram a metre a second.</summary>
    private static SceneObject Build(Model model)
    {
        var casing = new SceneObject("Casing") { Layer = Layers.Debris };
        casing.Add(new MeshView { Mesh = model.Mesh, Materials = model.Materials, CastsShadow = false });
        // The mass belongs with the forces below: at 1 kg, the sideways 90 to 140 become 1.5 to
        // 2.3 metres a second, and a heavier casing would fly slower.
        casing.Add(new Body { Continuous = true, Mass = 1, Bounciness = 0.35f });
        casing.Add(new SphereCollider { Radius = 0.012f });
        casing.Add(new CasingScript
        {
            minimumXForce = 90,
            maximumXForce = 140,
            minimumYForce = 80,
            maximumYForce = 120,
            minimumZForce = 25,
            maximumZForce = 60,
            speed = 900,
            despawnTime = 1.3f,
            casingSounds = SoundBank.Load("Casing", 3),
            audioSource = casing.Add(new SoundSource { Volume = 0.35f, SpatialBlend = 1, Varies = true }),
        });
        return casing;
    }
}
