namespace Kestrow.Brasswick;

/// <summary>Tells which character is the player's.</summary>
public interface IGameModeService : IGameService
{
    CharacterBehaviour? GetPlayerCharacter();

    void ForceSet(Character character);
}
