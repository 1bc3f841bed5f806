/*
 * Gives bots a body that is either animated or a ragdoll. OnCreate gathers the joints' bodies,
 * colliders and rest pose, on which ActiveBodyPhysics and PushMyBody then work. A dying bot calls
 * ShowDeath, and EndBehaviour stops its routines.
 */
using Vorrin.Sounds;

namespace Gloam;

/// <summary>A bot with a jointed body, which falls as a ragdoll when it dies.</summary>
public abstract class FigureBot : PlayersCore
{
    public const float BodyLingerSeconds = 1;

    private const float DeathPush = 20;

    protected Animator _myAnimator = null!;

    private readonly Dictionary<Body, Collider> _bodyParts = [];
    /// <summary>
    /// Taken once at creation, before any fall can have moved the joints.
    /// </summary>
    private readonly List<(SceneObject Joint, Vector3 Position, Quaternion Rotation)> _restPose = [];
    private SoundSource _myAudioSource = null!;

    /// <summary>Switches between the animated body and the ragdoll.</summary>
    public void ActiveBodyPhysics(bool active)
    {
        // The animator must be off while physics moves the joints, or both would set them.
        _myAnimator.Enabled = !active;
        foreach (var (body, collider) in _bodyParts)
        {
            body.IsKinematic = !active;
            collider.Enabled = active;
        }

        if (active)
            return;

        // The fall moved joints that no animation sets.
        foreach (var (joint, position, rotation) in _restPose)
            (joint.LocalPosition, joint.LocalRotation) = (position, rotation);
    }

    public void PushMyBody(Vector3 direction)
    {
        foreach (var body in _bodyParts.Keys)
            body.AddImpulse(direction.Flat() * DeathPush);
    }

    /// <summary>
    /// An override must call this before it uses the animator or the body parts.
    /// </summary>
    protected override void OnCreate()
    {
        _myAnimator = FindInChildren<Animator>()!;
        _myAudioSource = Find<SoundSource>()!;
        foreach (var body in _myAnimator.FindAllInChildren<Body>())
        {
            _bodyParts[body] = body.Find<Collider>()!;
            _restPose.Add((body.Owner, body.Owner.LocalPosition, body.Owner.LocalRotation));
        }

        PlayerType = Configuration.PlayerType.Human;
    }

    protected void PushAwayFrom(IPlayer? attacker)
    {
        // Damage without an attacker gives no direction, so the body just drops.
        if (attacker is not null)
            PushMyBody((Owner.Position - attacker.RootObject.Position).Direction());
    }

    protected void ShowDeath()
    {
        DeathEffect.Show(Owner.Position + Vector3.UnitY);
        Sounds.Instance.PlaySound(Sounds.SoundType.HumanDead, 1, _myAudioSource);
    }

    protected void EndBehaviour()
    {
        // Whatever must outlast the bot's death has to run on another object.
        StopAllRoutines();
        Enabled = false;
        RedrawLivingCount();
    }
}
