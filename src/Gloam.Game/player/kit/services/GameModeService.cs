namespace Kestrow.Brasswick;

/// <summary>Remembers the player's character, and looks for the new one when it is gone.</summary>
public sealed class GameModeService : IGameModeService
{
    private CharacterBehaviour? playerCharacter;

    public CharacterBehaviour? GetPlayerCharacter()
    {
        if (!playerCharacter.Exists())
            playerCharacter = Player.Instance is { } player ? player.Find<Character>() : null;
        return playerCharacter;
    }

    public void ForceSet(Character character) => playerCharacter = character;
}
