using Kestrow.Brasswick;

namespace Gloam.Content;

/// <summary>
/// What the players of both sides are made of: a body that moves, a head that looks, and the kit's wiring.
/// </summary>
internal sealed partial class PlayerRig
{
    private const float Height = 1.8f;
    private const float FieldOfView = 70;
    private const float PitchLimit = 85;

    private static readonly Vector3 OnTheGround = new(0.28f, -1.3f, -0.3f);

    /// <summary>The head snaps back, drops to the ground on its side and bounces once.</summary>
    private static readonly AnimatorController DeathFall = AnimatorController.Playing(AnimationClip.Once(1.1f)
        .Move(
            AnimationClip.Self,
            (0, 0), (0.15f, 0, 0.05f, -0.1f), (0.6f, OnTheGround), (0.72f, OnTheGround * 0.92f), (0.86f, OnTheGround))
        .Turn(
            AnimationClip.Self,
            (0, 0), (0.15f, -14, 0, 4), (0.6f, -22, 10, -58), (0.72f, -18, 12, -52), (1, -20, 12, -60)));

    private readonly FeelManager _feel;
    private readonly LowerWeapon _lowering;

    public PlayerRig(Configuration.PlayerType side, string tag, int layer, float runSpeed, float jumpSpeed)
    {
        Root = new SceneObject($"Player_{side}") { Tag = tag, Layer = layer };
        var controller = Root.Add(new CharacterController
        {
            Height = Height,
            Radius = 0.4f,
            Centre = new(0, Height / 2, 0),
            StepHeight = 0.45f,
            SlopeLimit = 48,
        });
        Player = Root.Add(new Player { _myType = side });
        Animator = Root.Add(new Animator());

        // The character reads the input that the movement then acts on in the same frame.
        Character = Root.Add(new Character());
        Movement = Root.Add(NewMovement(runSpeed, jumpSpeed));
        _feel = Root.Add(new FeelManager { Preset = PlayerFeel.Preset });
        _lowering = Root.Add(new LowerWeapon());

        var eyes = Root.AddChild("Eyes", new(0, Height * CameraHeight.EyeLevel, 0));
        eyes.Add(new CameraHeight { characterController = controller, height = eyes.LocalPosition.Y });
        var look = eyes.AddChild("Look");
        look.Add(new CameraLook { sensitivity = new(2.2f), yClamp = new(-PitchLimit, PitchLimit) });
        var head = look.AddChild("Head");
        Rumble = head.AddChild("Rumble");
        View = Rumble.AddChild(Bones.View);
        AddCamera();
        Hold = View.AddChild("Hands", WeaponHandling.Hip).AddChild("Hold");
        Inventory = Hold.AddChild("Inventory").Add(new Inventory());

        WireCharacter();
        AddMotions(head, MotionType.Camera);
        AddMotions(Hold, MotionType.Item);
        MoveToolBeam.AddTo(Player, View);
    }

    public SceneObject Root { get; }
    public Player Player { get; }
    public Character Character { get; }
    public Movement Movement { get; }
    public Inventory Inventory { get; }

    /// <summary>The arms' animator. It sits on the root, from where it reaches the view and the legs too.</summary>
    public Animator Animator { get; }

    /// <summary>Free for an animator of its own to shake the view with.</summary>
    public SceneObject Rumble { get; }

    /// <summary>The place of the eye in first person.</summary>
    public SceneObject View { get; }

    /// <summary>What the stances move: the right hand's place, which carries the inventory and the arms.</summary>
    public SceneObject Hold { get; }

    public CameraBoom Boom { get; private set; } = null!;

    public SoundSource AddLoop(SoundClip? clip, float volume) =>
        Root.Add(new SoundSource { Clip = clip, Loop = true, Volume = volume });

    public void AddMoveCues(SoundSource? jetpack) => Root.Add(new MoveCues
    {
        Movement = Movement,
        Voice = Root.Add(new SoundSource { Volume = 0.8f, Varies = true }),
        Jetpack = jetpack,
    });

    private static Movement NewMovement(float runSpeed, float jumpSpeed) => new()
    {
        // A walk is the stick at 0.6 of its travel, so the same top speed gives both gaits.
        speedRunning = runSpeed,
        speedWalking = runSpeed,
        speedAiming = runSpeed * 0.75f,
        speedCrouching = runSpeed * 0.55f,
        acceleration = 13,
        deceleration = 18,
        accelerationInAir = 3.6f,
        speedLimitInAir = runSpeed * 1.05f,
        jumpForce = jumpSpeed / 3,
        gravity = 22,
        jumpGravity = 18,
        crouchHeight = 1.1f,
        crouchOverlapsMask = Layers.Scenery,
        rigidbodyPushForce = 40,
    };

    private void AddCamera()
    {
        var boom = View.AddChild("Boom");
        var eye = boom.AddChild("Camera");
        Player._mainCamera = eye.Add(new Camera
        {
            FieldOfView = FieldOfView,
            Near = 0.08f,
            Layers = LayerMask.All.Without(Layers.FirstPerson),
        });
        eye.Add(new SoundListener());
        eye.Add(new Animator { Controller = DeathFall, Enabled = false });
        Boom = boom.Add(new CameraBoom { Camera = eye });
        Player._thirdPersonViewRoot = boom.AddChild("Third Person", new(0, 1.5f, -4.2f));
        Player._thirdPersonViewRoot.LocalEuler = new(7, 0, 0);
    }

    private void WireCharacter()
    {
        var camera = Player._mainCamera;
        Character.inventory = Inventory;
        Character.characterAnimator = Animator;
        Character.cameraWorld = camera;
        Character.lowerWeapon = _lowering;
        Character.fieldOfView = FieldOfView;
        Character.fieldOfViewRunningMultiplier = 1.06f;
        Character.runningInterpolationSpeed = 7;
        Character.dampTimeAiming = 0.08f;
        Character.dampTimeLocomotion = 0.1f;

        _lowering.characterAnimator = Animator;
        _lowering.characterBehaviour = Character;
        _lowering.inventoryBehaviour = Inventory;
        _lowering.wallAvoidance = Root.Add(new WallAvoidance
        {
            playerCamera = camera.Owner,
            distance = 0.55f,
            radius = 0.15f,
            layerMask = Layers.Scenery,
        });

        Root.Add(new CharacterAnimationEventHandler());
        Root.Add(new LaserToggleInput { animator = Animator, inventoryBehaviour = Inventory });
        Root.Add(new LeaningInput { characterBehaviour = Character, characterAnimator = Animator });
        Root.Add(new CrouchingInput { characterBehaviour = Character, movementBehaviour = Movement });
    }
}
