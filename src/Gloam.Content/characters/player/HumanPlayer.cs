using Kestrow.Brasswick;

namespace Gloam.Content;

/// <summary>
/// The player on the Human side: two gloved arms, every weapon, and a jetpack that is felt but not seen.
/// </summary>
internal static class HumanPlayer
{
    private const float HandsFieldOfView = 56;

    // How far either foot is from the middle of the body.
    private const float FootApart = 0.15f;

    private static readonly AnimatorController Jetpack = new(new AnimatorLayer("Base")
        .Empty("Off")
        .State("Burn", AnimationClip.Loop(0.3f)
            .Bob(AnimationClip.Self, new(0, 0.006f, 0), waves: 4)
            .Swing(AnimationClip.Self, new(0, 0, 0.12f), waves: 3))
        .Transition("Off", "Burn", When.On("Fly"))
        .Transition("Burn", "Off", When.Off("Fly")));

    private static readonly Model Leg = Model.Of(mesh =>
    {
        mesh.Paint(0x4C5F9A).Capsule(default, new(0, -0.45f, 0.04f), 0.1f, endRadius: 0.08f);
        mesh.Capsule(new(0, -0.45f, 0.04f), new(0, -0.8f, 0), 0.08f, endRadius: 0.065f);
        mesh.Paint(0x2A2D3C).Box(new(0, -0.46f, 0.11f), new(0.12f, 0.14f, 0.05f), bevel: 0.02f);
        mesh.Paint(0x6B4A32).Box(new(0, -0.87f, 0.07f), new(0.14f, 0.13f, 0.3f), bevel: 0.04f);
    });

    private static readonly Model Belt = Model.Of(mesh =>
        mesh.Paint(0x4C5F9A).Ellipsoid(default, new(0.21f, 0.12f, 0.11f)));

    private static readonly Model Knife = Model.Of(mesh =>
    {
        Vector2[] blade = [new(0.055f, -0.016f), new(0.2f, -0.016f), new(0.26f, 0.016f), new(0.055f, 0.016f)];
        mesh.Shiny(0xD5DCE8).Profile(default, blade, width: 0.005f, bevel: 0.002f);
        mesh.Paint(0x343949).Rod(new(0, 0, -0.06f), new(0, 0, 0.05f), 0.016f);
        mesh.Paint(0xFFB02E).Box(new(0, 0, 0.054f), new(0.016f, 0.06f, 0.008f), bevel: 0.002f);
    });

    public static SceneObject Build()
    {
        var rig = new PlayerRig(
            Configuration.PlayerType.Human, Tags.Player, Layers.Character, runSpeed: 6.3f, jumpSpeed: 3.6f);
        AddHands(rig);
        rig.Player._bodyView = AddLegs(rig.Root);
        rig.Player._handsView = [rig.Character.cameraDepth!.Owner, rig.Player._bodyView];
        rig.Player._jumpObject = rig.Rumble.Add(new Animator { Controller = Jetpack });
        rig.Player._jumpMusic = rig.AddLoop(SoundBank.Load("Jetpack"), volume: 0.6f);
        rig.AddMoveCues(jetpack: rig.Player._jumpMusic);
        rig.Root.Add(new BlobShadow { Size = new(1) });
        var footsteps = rig.Root.Add(new FootstepPlayer
        {
            movementBehaviour = rig.Movement,
            characterAnimator = rig.Animator,
            audioSource = AddFoot(rig.Root, side: -1),
            otherFootSource = AddFoot(rig.Root, side: 1),
            minVelocityMagnitude = 1,
            walkStepSeconds = Gait.WalkSeconds / 2,
            runStepSeconds = Gait.RunSeconds / 2,
            audioClipWalking = StepSurface.Steps("Walk", Tags.Concrete),
            audioClipRunning = StepSurface.Steps("Run", Tags.Concrete),
        });
        rig.Root.Add(new StepSurface { Footsteps = footsteps });
        return rig.Root;
    }

    /// <summary>Where a foot comes down: under the eyes and a little to one side, so the steps are heard at the feet.</summary>
    private static SoundSource AddFoot(SceneObject root, float side) =>
        root.AddChild(side < 0 ? "Left Foot" : "Right Foot", new(side * FootApart, 0.05f, 0.1f))
            .Add(new SoundSource { Volume = 0.5f, SpatialBlend = 1, MinDistance = 2, Varies = true });

    private static void AddHands(PlayerRig rig)
    {
        // The first player waits for every weapon's model and animations, which are kept from then on.
        Parallel.ForEach(WeaponStats.All, stats => _ = (WeaponAnimations.Of(stats), ArmsAnimations.Of(stats)));

        var arms = new Arms(rig.Hold, rig.Animator);
        rig.Inventory.Owner.AddChild(HeldWeapon.BareHands(arms));
        foreach (var stats in WeaponStats.All)
            rig.Inventory.Owner.AddChild(HeldWeapon.Of(stats, arms));

        var character = rig.Character;
        character.knife = Knife.AddTo(rig.Hold, Bones.Knife);
        character.knife.Active = false;
        character.grenadePrefab = Assets.Load<Template>(Projectiles.HandGrenade);
        character.audioClipsMelee = [SoundBank.Load("Knife")];
        character.audioClipsGrenadeThrow = [SoundBank.Load("Throw")];
        foreach (var part in rig.Hold.Tree())
        {
            part.Layer = Layers.FirstPerson;
            part.Find<MeshView>()?.CastsShadow = false;
        }

        // The hands are hidden by switching off the camera that draws them. The weapons stay awake, so that loot
        // which falls to a dead player finds them in working order.
        character.cameraDepth = rig.View.AddChild("Hands Camera").Add(new Camera
        {
            IsOverlay = true,
            Layers = LayerMask.Of(Layers.FirstPerson),
            FieldOfView = HandsFieldOfView,
            Near = 0.02f,
            Far = 10,
        });
    }

    private static SceneObject AddLegs(SceneObject root)
    {
        var body = Belt.AddTo(root, "Body", new(0, 0.94f, -0.26f));
        Leg.AddTo(body, Bones.LeftLeg, new(-0.12f, 0, 0)).LocalEuler = new(-13, -8, 0);
        Leg.AddTo(body, Bones.RightLeg, new(0.12f, 0, 0)).LocalEuler = new(-13, 8, 0);

        // Half a person would cast half a shadow.
        foreach (var view in body.FindAllInChildren<MeshView>())
            view.CastsShadow = false;
        body.Active = false;
        return body;
    }
}
