namespace Gloam.Content;

/// <summary>All that a map's description has said, but for its meshes.</summary>
internal sealed class MapLayout
{
    public List<Solid> Solids { get; } = [];

    /// <summary>The boxes that stop baked light.</summary>
    public List<Placement> Occluders { get; } = [];

    public List<Lamp> Lamps { get; } = [];

    public List<Placement> Barriers { get; } = [];

    public List<Placement> NoLootPlaces { get; } = [];

    public List<(Placement Pose, Func<SceneObject> Build)> Objects { get; } = [];

    public List<(string Name, Viewpoint View)> Viewpoints { get; } = [];

    public Func<Atmosphere> Atmosphere { get; set; } = () => new Atmosphere();

    public Color IndoorLight { get; set; } = new(0.44f, 0.44f, 0.52f);

    /// <summary>The space between the sealing walls, under the lid.</summary>
    public Placement? Interior { get; set; }

    public Placement? PlayerSpawn { get; set; }

    public Placement? GloamerSpawn { get; set; }

    public Placement? HumansZone { get; set; }

    public Placement? GloamersZone { get; set; }

    public Viewpoint? SpectatorView { get; set; }

    public Level.GameType GameType { get; set; }

    public bool HasStoreys { get; set; }

    /// <summary>How near bots must pass loot, for a Human player and for a Gloamer player; null for the game's own.</summary>
    public (float ForHumanPlayer, float ForGloamerPlayer)? LootReach { get; set; }

    public Vector3 SpawnCentre { get; set; }

    /// <summary>The ground from which bots and loot reach the rest of the map; null for the spawn centre.</summary>
    public Vector3? ReachFrom { get; set; }

    public float SpawnRadius { get; set; } = 40;
}
