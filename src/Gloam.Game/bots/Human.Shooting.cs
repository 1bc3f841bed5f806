/*
 * Handles the bot's gun, from showing it to aiming and firing. _currentWeapon is the one shown,
 * and null means unarmed. Coroutine_Shooting waits for a loaded gun, then for a Gloamer supplied
 * by the search routine, turns until CanShoot agrees, and fires. While _shooting is set, this loop
 * turns the bot and OnFrame leaves its heading alone.
 */
namespace Gloam;

public sealed partial class Human
{
    private const int NoGun = -1;
    private const int GunPoseLayer = 1;
    private const float GunPoseFadeSeconds = 0.3f;
    private const float AimSeconds = 0.8f;
    private const float TriggerSeconds = 0.3f;
    private const float AimHeight = 1;

    private List<SimpleWeapon> _weapons = [];
    private SimpleWeapon? _currentWeapon;
    private bool _shooting;

    /// <summary>Whether the bot is aiming or firing.</summary>
    public bool IsShooting => _shooting;

    /// <summary>Whether the bot holds a gun.</summary>
    public bool IsArmed => _currentWeapon is not null;

    public void ShowWeapon(int weaponId, int bulletsCount)
    {
        HideWeapon();
        _currentWeapon = _weapons[weaponId];
        _currentWeapon.Owner.Active = true;
        _currentWeapon.AddBullets(bulletsCount);
    }

    public void HideWeapon()
    {
        foreach (var weapon in _weapons)
        {
            weapon.Owner.Active = false;
            weapon.Clear();
        }

        _currentWeapon = null;
    }

    public void EnableWeaponAnimations(Loot.Type type) => FadeGunPose(GunIndexOf(type), weight: 1);

    public void DisableWeaponAnimations() => FadeGunPose(NoGun, weight: 0);

    /// <summary>
    /// Weapon_1 gives 0, which serves both as an index into _weapons and as the animator's
    /// WeaponType, so the list must follow the enum's order.
    /// </summary>
    private static int GunIndexOf(Loot.Type type) =>
        type is >= Loot.Type.Weapon_1 and <= Loot.Type.Weapon_4 ? type - Loot.Type.Weapon_1 : NoGun;

    private void FadeGunPose(int gun, float weight)
    {
        _myAnimator.SetInt("WeaponType", gun);
        // Fading from the layer's present weight avoids a visible jump when a new fade begins
        // before the last has finished.
        Tween.Run(this, _myAnimator.GetLayerWeight(GunPoseLayer), weight, GunPoseFadeSeconds, value =>
            _myAnimator.SetLayerWeight(GunPoseLayer, value));
    }

    private IEnumerable<Wait> Coroutine_Shooting()
    {
        while (true)
        {
            _shooting = false;
            if (_currentWeapon is not { BulletsCount: > 0 })
            {
                // An empty gun is put away here, which makes _currentWeapon null, so the wait
                // below lasts until ShowWeapon sets a new one.
                HideWeapon();
                yield return Wait.Until(() => _currentWeapon is not null);
                continue;
            }

            yield return Wait.Until(() => _targetGloamer.Exists() && !RoundEnded);
            _shooting = true;
            _moveSpeed = Configuration.Data.HumanDefaultSpeed;
            _myAnimator.SetTrigger("Aim");
            // A lost target ends the wait too; otherwise the bot would stay in its aiming state
            // with nothing to aim at.
            yield return Wait.Until(() => !_targetGloamer.Exists() || TurnAndSight(_targetGloamer.RootObject));
            if (!_targetGloamer.Exists())
                continue;

            yield return Wait.Seconds(AimSeconds);
            _myAnimator.ResetTrigger("Aim");
            _myAnimator.SetTrigger("Fire");
            yield return Wait.Seconds(TriggerSeconds);
            // The search refreshes the target every half second and may have dropped it during the
            // pauses, so it is tested again before its position is read.
            if (!_targetGloamer.Exists())
                continue;

            _currentWeapon.Fire(_targetGloamer.RootObject.Position, AimHeight);
            _moveSpeed = Configuration.Data.HumanRunSpeed;
            _shooting = false;
            yield return Wait.Seconds(Dice.Between(_currentWeapon.ShootDelay.From, _currentWeapon.ShootDelay.To));
        }
    }

    private bool TurnAndSight(SceneObject target)
    {
        LookAtTarget(target.Position);
        return _currentWeapon!.CanShoot(target, AimHeight);
    }
}
