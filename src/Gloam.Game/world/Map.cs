namespace Gloam;

/// <summary>Owns the place the game is in: the lobby behind the menu, or the map of a match.</summary>
public sealed class Map : Singleton<Map>
{
    internal SceneObject _lobbyObject = null!;

    /// <summary>The running match's level. Between matches it does not exist.</summary>
    public Level CurrentLevel { get; set; } = null!;

    public void LoadMap(Configuration.MapType map)
    {
        DestroyMap();
        Assets.Load<Template>($"{ResourcePaths.Maps}{map}").Place(Owner);
    }

    public void DestroyMap()
    {
        if (CurrentLevel.Exists())
            CurrentLevel.Owner.Destroy();
    }

    public void ShowLobby(bool active) => _lobbyObject.Active = active;

    /// <summary>Has every human bot apply its outline rule for that side; answers how many there are.</summary>
    public int RefreshOutlines(Configuration.PlayerType side)
    {
        var humans = FindAllInChildren<Human>(includeInactive: true);
        foreach (var human in humans)
            human.TryToShowOutline(side);
        return humans.Count;
    }

    protected override void OnStart() => Interface.Instance.Windows.Menu.Show();
}
