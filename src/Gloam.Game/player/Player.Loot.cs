namespace Gloam;

// Pick-ups, the start weapon and the fire and aim buttons.
public sealed partial class Player
{
    private const int RocketsPerPickUp = 10;
    private const float StartWeaponDelay = 0.5f;
    private const Loot.Type SandboxStartWeapon = Loot.Type.Weapon_16;

    private bool _selectedWeaponUsed;
    private Loot.Type _lastLootType = Loot.Type.None;

    /// <summary>The phases of a press of the fire button.</summary>
    public enum AttackStatus
    {
        Start,
        Doing,
        Ended,
    }

    /// <summary>
    /// The inventory slot that holds each kind of weapon loot. Three kinds are other slots' weapons in a store skin,
    /// so a slot is known by the first kind listed for it.
    /// </summary>
    private static readonly (Loot.Type Loot, int Slot)[] WeaponSlots =
    [
        (Loot.Type.Weapon_1, 1), (Loot.Type.Weapon_2, 2), (Loot.Type.Weapon_3, 3), (Loot.Type.Weapon_4, 4),
        (Loot.Type.Weapon_5, 5), (Loot.Type.Weapon_6, 6), (Loot.Type.Weapon_7, 7), (Loot.Type.Weapon_8, 8),
        (Loot.Type.Weapon_9, 9), (Loot.Type.Weapon_10, 10), (Loot.Type.Weapon_11, 11), (Loot.Type.Weapon_12, 12),
        (Loot.Type.Weapon_13, 13), (Loot.Type.Weapon_14, 14), (Loot.Type.Weapon_15, 15), (Loot.Type.Weapon_16, 16),
        (Loot.Type.Weapon_17, 1), (Loot.Type.Weapon_18, 4), (Loot.Type.Weapon_19, 3), (Loot.Type.Weapon_20, 17),
    ];

    /// <summary>The inventory slot of a kind of loot, or null when it is no weapon.</summary>
    public static int? InventoryIndexOf(Loot.Type type) =>
        Array.FindIndex(WeaponSlots, entry => entry.Loot == type) is var at and >= 0 ? WeaponSlots[at].Slot : null;

    /// <summary>The kind of loot that a slot's own weapon is known by, or None for bare hands.</summary>
    public static Loot.Type LootTypeOfSlot(int slot) =>
        Array.FindIndex(WeaponSlots, entry => entry.Slot == slot) is var at and >= 0
            ? WeaponSlots[at].Loot
            : Loot.Type.None;

    public void PickUpLoot(Loot.Type type)
    {
        _lastLootType = type;
        if (type is Loot.Type.Jump or Loot.Type.Wings)
        {
            JumpTime = Configuration.Data.JumpTime;
            Hud.RedrawJumpTime(1);
        }
        else if (type == Loot.Type.InfinitySpeed)
        {
            InfinitySpeed = true;
            Hud.UpdateRunBarColor();
        }
        else if (InventoryIndexOf(type) is { } index)
        {
            PickUpWeapon(type, index);
        }
    }

    /// <summary>Applies the last pick-up once more.</summary>
    public void AddMagazine() => PickUpLoot(_lastLootType);

    /// <summary>Puts one of a store weapon's skins on the held weapon, if the store has that skin.</summary>
    public void WearWeaponSkin(Loot.Type weapon, int skinIndex)
    {
        var skins = Configuration.Data.GetStoreWeapon(weapon).Skins;
        if (skins is null || skinIndex >= skins.Length)
            return;

        CharacterCore.SetWeaponSkin(skins[skinIndex].GetRenderer());
        CharacterCore.UpdateMagazinesSkin();
    }

    public void Attack(AttackStatus status)
    {
        switch (status)
        {
            case AttackStatus.Start:
                CharacterCore.TryToFire(InputPhase.Started);
                if (MenuWindow.IsSandboxMapSelected)
                    WakeSandboxBots();
                break;
            case AttackStatus.Doing:
                CharacterCore.TryToFire(InputPhase.Performed);
                break;
            case AttackStatus.Ended:
                CharacterCore.TryToFire(InputPhase.Canceled);
                break;
        }
    }

    public void DoAim() => CharacterCore.HoldingButtonAim = !CharacterCore.HoldingButtonAim;

    public void DisableAim() => CharacterCore.HoldingButtonAim = false;

    public void CancelAllBonuses()
    {
        Hud.CancelWallVision();
        InfinitySpeed = false;
        Hud.UpdateRunBarColor();
    }

    private static void WakeSandboxBots()
    {
        foreach (var gloamer in CurrentLevel.Gloamers)
            gloamer.SandboxCanMove = true;
        foreach (var ally in CurrentLevel.Allies)
            ally.SandboxCanMove = true;
    }

    /// <summary>A damaged save may name something that is no weapon.</summary>
    private static Loot.Type WeaponOrNone(Loot.Type type) => InventoryIndexOf(type) is null ? Loot.Type.None : type;

    private void PickUpWeapon(Loot.Type type, int index)
    {
        bool rockets = type == Loot.Type.Weapon_2;
        if (CharacterCore.IsCurrentWeapon(index))
        {
            CharacterCore.AddMagazine(rockets ? RocketsPerPickUp : 1);
            return;
        }

        CharacterCore.SwitchWeeapon(index);
        var selected = WeaponOrNone(Windows.Menu.SelectedWeapon);
        if ((type, selected) is (Loot.Type.Weapon_1, Loot.Type.Weapon_17)
            or (Loot.Type.Weapon_18, Loot.Type.Weapon_18)
            or (Loot.Type.Weapon_19, Loot.Type.Weapon_19))
        {
            WearWeaponSkin(selected, 0);
        }

        if (selected == Loot.Type.None || _selectedWeaponUsed)
        {
            if (rockets)
                CharacterCore.AddMagazine(RocketsPerPickUp - 1);
            return;
        }

        _selectedWeaponUsed = true;
        var kind = Configuration.Data.GetStoreWeapon(type).Type;
        if (kind is Configuration.StoreWeaponType.SMG or Configuration.StoreWeaponType.Rifle)
            CharacterCore.AddMagazine(1);
    }

    private IEnumerable<Wait> Coroutine_CheckStartWeapon()
    {
        if (PlayerType != Configuration.PlayerType.Human)
            yield break;

        var menu = Windows.Menu;
        var weapon = WeaponOrNone(menu.OfferLastHumanWeapon);
        if (weapon == Loot.Type.None)
            weapon = WeaponOrNone(menu.SelectedWeapon);
        if (weapon == Loot.Type.None && MenuWindow.IsSandboxMapSelected)
            weapon = SandboxStartWeapon;
        if (weapon == Loot.Type.None)
            yield break;

        yield return Wait.Until(() => Hud.Opened && !Windows.Loading.Opened);
        yield return Wait.Seconds(StartWeaponDelay);

        // A driver gets the weapon on stepping out.
        while (this.Exists() && !Owner.ActiveInScene)
            yield return Wait.NextFrame;
        if (!this.Exists())
            yield break;

        PickUpLoot(weapon);
        if (weapon is Loot.Type.Weapon_17 or Loot.Type.Weapon_18 or Loot.Type.Weapon_19)
            WearWeaponSkin(weapon, 1);
        menu.ResetOffersReward();
        BecomeKitCharacter();
        Hud.UpdateWeapon();
    }
}
