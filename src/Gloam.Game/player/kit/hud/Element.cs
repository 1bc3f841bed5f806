namespace Kestrow.Brasswick.Interface;

/// <summary>
/// A piece of the heads-up display that follows the player's character, and rests while there is none.
/// </summary>
public abstract class Element : Component
{
    protected IGameModeService gameModeService = null!;
    protected CharacterBehaviour characterBehaviour = null!;
    protected InventoryBehaviour inventoryBehaviour = null!;
    protected WeaponBehaviour equippedWeaponBehaviour = null!;

    public void ForceUpdateComponents()
    {
        gameModeService = ServiceLocator.Current.Get<IGameModeService>();
        if (gameModeService.GetPlayerCharacter() is not { } character)
            return;

        characterBehaviour = character;
        inventoryBehaviour = character.GetInventory();
    }

    protected override void OnCreate() => ForceUpdateComponents();

    protected override void OnFrame() => TickIfFollowing();

    /// <summary>Runs only while the character, its inventory and a weapon exist.</summary>
    protected virtual void Tick()
    {
    }

    protected void TickIfFollowing()
    {
        if (!inventoryBehaviour.Exists() || inventoryBehaviour.GetEquipped() is not { } weapon)
            return;

        equippedWeaponBehaviour = weapon;
        Tick();
    }
}
