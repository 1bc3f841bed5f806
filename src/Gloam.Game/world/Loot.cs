namespace Gloam;

/// <summary>A weapon or a power-up that lies on the map until someone who may take it walks into it.</summary>
public sealed class Loot : Component
{
    private const int SpecialSkin = 1;
    private const float EffectSeconds = 2;

    internal Type _type;
    internal bool _adPickup;
    internal Template? _pickUpEffect;

    private SceneObject? _lastTarget;
    private bool _canUse = true;

    /// <summary>What a pick-up gives, and the id of a weapon everywhere. The values are saved: they stay.</summary>
    public enum Type
    {
        Jump = 0,
        Weapon_1 = 1,
        Weapon_2 = 2,
        Weapon_3 = 3,
        Weapon_4 = 4,
        Weapon_5 = 5,
        Weapon_6 = 6,
        Weapon_7 = 7,
        Weapon_8 = 8,
        Weapon_9 = 9,
        Weapon_10 = 10,
        Weapon_11 = 11,
        Weapon_12 = 12,
        Weapon_13 = 13,
        Weapon_14 = 14,
        Weapon_15 = 15,
        Weapon_16 = 16,
        Weapon_17 = 17,
        Weapon_18 = 18,
        Weapon_19 = 19,
        None = 20,
        Weapon_20 = 21,
        InfinitySpeed = 22,
        Wings = 23,
    }

    private string Placement => _type switch
    {
        Type.InfinitySpeed => "InfinitySpeed_PickUp",
        Type.Wings => "Wings_PickUp",
        _ => "RocketLauncher_PickUp",
    };

    private bool ComesWithSpecialSkin => _type switch
    {
        Type.Weapon_14 => true,
        Type.Weapon_17 or Type.Weapon_18 or Type.Weapon_19 =>
            Map.Instance.CurrentLevel.CurrentGameType == Level.GameType.Sandbox,
        _ => false,
    };

    public void Callback_Pickup()
    {
        var taker = _lastTarget.Exists() ? _lastTarget.FindInParents<IPlayer>() : null;
        taker?.PickUpLoot(_type);
        _pickUpEffect?.Place(Owner.Position, parent: Owner.Parent).Destroy(EffectSeconds);

        // A weapon that a bot picks up is no business of the player's weapon; it counts for the quest all the same.
        if (taker is Player player && ComesWithSpecialSkin)
            player.WearWeaponSkin(_type, SpecialSkin);
        Actions.Quests.OnTaskComplete?.Invoke(QuestsWindow.QuestType.PickUpWeapon, (int)_type);

        Callback_Hide();
    }

    public void Callback_Hide()
    {
        if (LootManager.Instance.Exists())
            LootManager.Instance.RemoveLoot(this);
        Owner.Destroy();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (!_canUse || !MayTake(other))
            return;

        _canUse = false;
        _lastTarget = other.Owner;
        if (!_adPickup)
        {
            Callback_Pickup();
            return;
        }

        // With no video to show, the pick-up stays where it is for the next touch.
        if (!AdManager.Instance.ShowRewardedVideo(Placement, Callback_Pickup, Callback_Hide))
            _canUse = true;
    }

    private bool MayTake(Collider other) => other.Tag switch
    {
        Tags.Player => true,
        Tags.Human => !_adPickup,
        Tags.Gloamer => _type is Type.InfinitySpeed or Type.Wings
            && other.FindInParents<IPlayer>() is Player
            && PlayerJoystick.Instance.Interactive,
        _ => false,
    };
}
