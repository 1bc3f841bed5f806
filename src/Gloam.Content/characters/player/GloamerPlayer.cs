/*
 * Assembles the Gloamer's player on a PlayerRig: a touch sensor, a picture that turns to the
 * camera with wisps and a shadow, and a pair of wings. Build then hands the picture, the wings'
 * animator and the wing sound to the rig's player. The animator goes between its two states on the
 * "Fly" parameter. Flap's clips find the wings by object name, so AddWings and Flap share the two
 * name constants.
 */
namespace Gloam.Content;

/// <summary>The player on the Gloamer side: a floating face, seen from behind, that kills what it touches.</summary>
internal static class GloamerPlayer
{
    private const float FaceSize = 1.9f;
    /// <summary>
    /// Half of FaceSize. The sensor's centre is at height 1 and the face's at 1.15, so the sphere
    /// spans 0.05 to 1.95.
    /// </summary>
    private const float TouchRadius = 0.95f;
    private const string LeftWing = "Left Wing";
    private const string RightWing = "Right Wing";

    private static readonly Model Wing = Model.Of(DrawWing);

    private static readonly AnimatorController Wings = new(new AnimatorLayer("Base")
        .State("Folded", Flap(seconds: 2, degrees: 6, sweep: 24))
        .State("Beating", Flap(seconds: 0.34f, degrees: 32, sweep: 6))
        .Transition("Folded", "Beating", When.On("Fly"))
        .Transition("Beating", "Folded", When.Off("Fly"), fade: 0.3f));

    private static readonly ParticleStyle Wisps = new()
    {
        Sprite = EffectSprites.Puff,
        Rate = 16,
        Area = new(0.7f, 0.1f, 0.3f),
        Lifetime = new FloatRange(0.35f, 0.55f),
        Speed = 0.3f,
        Size = new FloatRange(0.3f, 0.5f),
        Growth = 0.4f,
        Spin = 80,
        Color = Color.Hex(0x7A2FB8, alpha: 0.5f),
        EndColor = Color.Hex(0x2A1650, alpha: 0.3f),
        FadeIn = 0.2f,
    };

    public static SceneObject Build()
    {
        var rig = new PlayerRig(
            Configuration.PlayerType.Gloamer, Tags.Gloamer, Layers.Gloamer, runSpeed: 6.9f, jumpSpeed: 5.4f);
        // There are no arms to bend and no jetpack sound to give, hence the null here and in the
        // next call.
        rig.Inventory.Owner.AddChild(HeldWeapon.BareHands(arms: null));
        rig.AddMoveCues(jetpack: null);

        var touch = rig.Root.AddChild("Touch", new(0, 1, 0));
        touch.Layer = Layers.Sensor;
        // A trigger reports overlaps without pushing anything, so the sensor does not block
        // movement.
        touch.Add(new SphereCollider { Radius = TouchRadius, IsTrigger = true });

        var figure = rig.Root.AddChild(Bones.Figure, new(0, 1.15f, 0)).AddChild("Clear of walls");
        // Face and wings are both children of this object, so they move with it. The reach is 1.9
        // * 0.42, about 0.8.
        figure.Add(new WallClearance { Reach = FaceSize * 0.42f });
        var face = figure.AddChild("Face");
        var picture = face.Add(new SpriteView { Size = new(FaceSize), Facing = Facing.Camera });
        face.AddChild("Wisps", new(0, -0.9f, 0)).Add(new ParticleEmitter { Style = Wisps });
        face.Add(new BlobShadow { Size = new(1.5f) });
        // CameraBoom fades this picture as the camera closes in: solid from 2.4 away, half clear
        // at 1.65 and gone at 0.9.
        rig.Boom.Subject = picture;

        var player = rig.Player;
        player._thirdPersonViewIcon = picture;
        // An empty object: where the human has legs, there is nothing to show here.
        player._bodyView = rig.Root.AddChild("Body");
        player._jumpObject = AddWings(figure);
        player._jumpMusic = rig.AddLoop(SoundBank.Load("Wings"), volume: 0.7f);
        return rig.Root;
    }

    private static Animator AddWings(SceneObject figure)
    {
        var wings = figure.AddChild("Wings", new(0, 0.05f, 0.1f));
        wings.Active = false;
        Wing.AddTo(wings, RightWing, new(0.55f, 0, 0));
        // The half turn points the wing's +x to the left, so one model serves both sides.
        Wing.AddTo(wings, LeftWing, new(-0.55f, 0, 0)).LocalEuler = new(0, 180, 0);
        return wings.Add(new Animator { Controller = Wings });
    }

    /// <summary>The left wing is the right one turned about, so it sweeps back the other way round.</summary>
    private static AnimationClip Flap(float seconds, float degrees, float sweep) => AnimationClip.Loop(seconds)
        .Swing(RightWing, new(0, 0, degrees), about: new(0, sweep, 0))
        .Swing(LeftWing, new(0, 0, degrees), about: new(0, -sweep, 0));

    private static void DrawWing(MeshBuilder mesh)
    {
        // Also the second point of the skin, so the arm bone ends on the outline; move both
        // together.
        Vector3 wrist = new(0.55f, 0.58f, 0);
        Vector2[] skin =
        [
            new(0, 0.12f), new(0.55f, 0.58f), new(1.45f, 0.42f), new(1.16f, 0.2f), new(1.2f, -0.14f),
            new(0.86f, -0.06f), new(0.68f, -0.38f), new(0.4f, -0.16f), new(0, -0.25f),
        ];
        mesh.Paint(0x5A249A, top: 0xE040B8).Extrude(default, skin, depth: 0.02f);
        mesh.Paint(0x2A1650).Capsule(new(0, 0.1f, 0), wrist, 0.05f, sides: 6);
        mesh.Cone(wrist + new Vector3(0, 0.1f, 0), 0.04f, 0.18f, sides: 6);
        // Points 2, 4 and 6 are the outer tips and the ones between are notches. Adding a point to
        // the outline shifts these indices.
        foreach (var tip in new[] { skin[2], skin[4], skin[6] })
            mesh.Rod(wrist, new Vector3(tip, 0), 0.035f, endRadius: 0.012f, sides: 6);
    }
}
