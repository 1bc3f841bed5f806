/*
 * Deals one hit partway through an attack animation. Entering the state finds the point to strike
 * from and arms the hit; the first update at or after _attackTime disarms it and damages whoever
 * owns the first collider found.
 */
using System.Globalization;

namespace Gloam;

/// <summary>Lands one melee hit each time its animation state is entered.</summary>
public sealed class AttackTrigger : StateBehaviour
{
    private const float Damage = 30;

    /// <summary>When the hit lands, from 0 at the clip's start to 1 at its end.</summary>
    internal float _attackTime;
    internal LayerMask _damageLayers;
    internal float _range = 0.5f;
    internal bool _debugTime;
    internal SceneObject? _attackPoint;

    private readonly List<Collider> _struck = [];
    private bool _catAttack;

    public override void OnStateEntered(Animator animator, in StateInfo state)
    {
        _attackPoint ??=
            animator.FindInParents<Allies>()?.AttackRoot ?? animator.FindInParents<Gloamer>()?.IOSAttackRoot;
        _catAttack = true;
    }

    public override void OnStateUpdated(Animator animator, in StateInfo state)
    {
        if (_debugTime)
            GameLog.Info(state.NormalizedTime.ToString(CultureInfo.InvariantCulture));
        if (!_catAttack || state.NormalizedTime < _attackTime || _attackPoint is null)
            return;

        // Disarmed before the search, so a miss uses up the hit too. With a time of 0.4 and
        // updates at 0.35, 0.42 and 0.5, only 0.42 strikes.
        _catAttack = false;
        PhysicsWorld.OverlapSphere(_attackPoint.Position, _range, _damageLayers, _struck);
        _struck.FirstOrDefault()?.FindInParents<IPlayer>()?.GetDamage(Damage, _attackPoint.FindInParents<IPlayer>());
    }
}
