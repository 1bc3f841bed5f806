namespace Kestrow.Brasswick;

/// <summary>A pair of arms on show, which handles one weapon with no player behind it.</summary>
public sealed class CharacterDemonstration : Component
{
    internal SceneObject? magazine;
    internal SceneObject? knife;
    internal SceneObject? socketEjection;
    internal Template? prefabCasing;

    public void SetActiveMagazine(int active) => magazine?.Active = active != 0;

    public void SetActiveKnife(int active) => knife?.Active = active != 0;

    public void EjectCasing()
    {
        if (socketEjection is not null)
            prefabCasing?.Place(socketEjection.Position, socketEjection.Rotation);
    }
}
