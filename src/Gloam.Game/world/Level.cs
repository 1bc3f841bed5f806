/*
 * Sets up a match and keeps the lists of those who take part. OnCreate registers the level with
 * Map, and OnStart calls CreatePlayers, which spawns the player and, outside the sandbox, fills
 * both sides with bots. Spawning goes through Place, which parents each object to the level. Start
 * points come from the whole map in a normal game and from each side's zone otherwise. Respawning,
 * regrouping, counting and sandbox clearing work from the lists filled here, so a spawned bot must
 * also be added to its list.
 */
using Sarnoth.Tools.NavMesh;

namespace Gloam;

/// <summary>The world of one match: its rules, its spawn places and everyone in it.</summary>
public sealed partial class Level : Component
{
    private const int NormalGloamers = 25;
    private const int NormalHumans = 14;
    private const int DeathmatchGloamers = 15;
    private const int DeathmatchHumans = 25;
    private const int ZoneTries = 20;
    private const float ZoneSnapDistance = 3;

    internal GameType _gameType;
    internal bool _experimentalHumanMoves;
    internal Camera? _spectatingCamera;
    internal float _spawnerRadius = 40;
    internal int _gloamersAgentType;
    internal BoxCollider _gloamersZone = null!;
    internal BoxCollider _humansZone = null!;
    internal SceneObject _playersSpawnCenter = null!;
    internal SceneObject _playerSpawn = null!;
    internal SceneObject _gloamerSpawn = null!;

    public enum GameType
    {
        Normal,
        Deathmatch,
        Sandbox,
    }

    public int CurrentRound { get; set; } = 1;

    public List<Gloamer> Gloamers { get; set; } = [];

    public List<Human> Humans { get; set; } = [];

    public List<Allies> Allies { get; set; } = [];

    /// <summary>All that was placed in the sandbox and is no bot: cars and building pieces alike.</summary>
    public List<SceneObject> Cars { get; set; } = [];

    public List<SceneObject> Constructs { get; set; } = [];

    public GameType CurrentGameType => _gameType;

    /// <summary>Makes bots mind differences in height, for maps with floors above floors.</summary>
    public bool ExperimentalHumanMoves => _experimentalHumanMoves;

    public float SpawnerRadius => _spawnerRadius;

    public int GloamersAgentType => _gloamersAgentType;

    public SceneObject PlayerSpawnPoint => _playerSpawn;

    public SceneObject GloamerSpawnPoint => _gloamerSpawn;

    public void CreatePlayers()
    {
        var side = Interface.Instance.Windows.Menu.SelectedPlayer;
        var isDeathmatch = _gameType == GameType.Deathmatch;
        // Only a death-match has a separate place for a player who is not human; in other modes
        // all use _playerSpawn.
        SpawnPlayer(side, isDeathmatch && side != Configuration.PlayerType.Human ? _gloamerSpawn : _playerSpawn);
        if (MenuWindow.IsSandboxMapSelected)
            return;

        // In a death-match the player takes the place of one bot of its side.
        side = Player.Instance.PlayerType;
        var gloamers = isDeathmatch ? DeathmatchGloamers - SeatTaken(Configuration.PlayerType.Gloamer) : NormalGloamers;
        var humans = isDeathmatch ? DeathmatchHumans - SeatTaken(Configuration.PlayerType.Human) : NormalHumans;
        // Gloamers take the first entries and humans the ones after them. A normal game uses 0 to
        // 24 and 25 to 38; a death-match with a human player uses 0 to 14 and 15 to 38. The list
        // must therefore hold at least 39 entries, and Configuration.Data.Gloamers at least as
        // many presets as there are gloamers.
        var infos = Configuration.Data.GetLeaderboardPlayers();

        for (var i = 0; i < gloamers; i++)
            Enlist(SpawnGloamer(Configuration.Data.Gloamers[i], GloamerStartPoint(), i), infos[i]);

        for (var i = 0; i < humans; i++)
        {
            var info = infos[gloamers + i];
            var human = SpawnHuman(HumanStartPoint());
            human.PlayerInfo = info;
            human.PlayerType = Configuration.PlayerType.Human;
            human.SetNikname(info.Name ?? "", info.Color);
            Humans.Add(human);
        }

        int SeatTaken(Configuration.PlayerType of) => side == of ? 1 : 0;
    }

    public void SpawnPlayer(Configuration.PlayerType player, SceneObject point)
    {
        // The old player goes first, so that switching sides does not leave two in the level.
        if (Player.Instance.Exists())
            Player.Instance.Owner.Destroy();

        Assets.Load<Template>($"{ResourcePaths.Players}{player}").Place(point.Position, point.Rotation, Owner);
    }

    /// <summary>
    /// Only creates the gloamer; the caller has to pass it to Enlist for it to count in the match.
    /// </summary>
    public Gloamer SpawnGloamer(Configuration.GloamerInfoPreset infoPreset, Vector3 position, int id) =>
        SpawnGloamer(ResourcePaths.Gloamer, infoPreset, position, id);

    public Human SpawnHuman(Vector3 position)
    {
        var human = Place(ResourcePaths.Human, position).Find<Human>()!;
        human.ForceMoveToPoint(position);
        return human;
    }

    public Vector3 GetRandomMapPoint() =>
        NavMeshTools.RandomPoint(_playersSpawnCenter.Position, _spawnerRadius, NavAreas.Loot);

    public Vector3 GetRandomPointInHumansZone() => GetRandomPointInZone(_humansZone, useHit: true);

    public Vector3 GetRandomPointInGloamersZone() => GetRandomPointInZone(_gloamersZone, useHit: false);

    /// <summary>
    /// Picks a random point in the box, in the zone's local space, and turns it into a world point.
    /// A size of (10, 2, 6) gives X from -5 to 5, Y from -1 to 1 and Z from -3 to 3.
    /// </summary>
    public Vector3 GetRandomPointInZone(BoxCollider zone, bool useHit)
    {
        var half = zone.Size / 2;
        for (var attempt = 0; attempt < ZoneTries; attempt++)
        {
            var point = zone.Owner.ToWorldPoint(new Vector3(
                Dice.Between(-half.X, half.X), Dice.Between(-half.Y, half.Y), Dice.Between(-half.Z, half.Z)));
            // Without useHit the first point is returned as it is, so the retries matter only when
            // it must lie on the navigation mesh.
            if (!useHit)
                return point;
            if (Navigation.Sample(point, ZoneSnapDistance, Navigation.AreaMask(NavAreas.Loot), out var snapped))
                return snapped;
        }

        // Reached when 20 points in a row had no mesh within 3 units; callers still get a usable
        // position instead of a failure.
        return zone.Owner.Position;
    }

    public void ShowSpectatingCamera(bool show) => _spectatingCamera?.Owner.Active = show;

    /// <summary>How many of each side are alive, the player counted on its own side.</summary>
    public (int Humans, int Gloamers) CountLiving()
    {
        var humans = Humans.Count(static human => !human.IsDead);
        var gloamers = Gloamers.Count(static gloamer => !gloamer.IsDead);
        var player = Player.Instance;
        // A missing or dead player adds nothing. With 14 humans and 25 gloamers alive, a living
        // human player makes it (15, 25). Allies are not counted.
        if (!player.Exists() || player.IsDead)
            return (humans, gloamers);

        return player.PlayerType == Configuration.PlayerType.Human ? (humans + 1, gloamers) : (humans, gloamers + 1);
    }

    protected override void OnCreate()
    {
        // Other objects find the level through Map, so it is registered before OnStart spawns
        // anyone.
        Map.Instance.CurrentLevel = this;
        Owner.LocalPosition = Vector3.Zero;
        Owner.LocalRotation = Quaternion.Identity;
    }

    protected override void OnStart() => CreatePlayers();

    /// <summary>
    /// The sandbox falls on the zone side of this test, so a gloamer placed there by hand respawns
    /// in the zone, not where it was put.
    /// </summary>
    private Vector3 GloamerStartPoint() =>
        _gameType == GameType.Normal ? GetRandomMapPoint() : GetRandomPointInGloamersZone();

    private Vector3 HumanStartPoint() =>
        _gameType == GameType.Normal ? GetRandomMapPoint() : GetRandomPointInHumansZone();

    private Gloamer SpawnGloamer(string path, Configuration.GloamerInfoPreset infoPreset, Vector3 position, int id)
    {
        // The template must carry a Gloamer where Find looks, or the next line fails on null.
        var gloamer = Place(path, position).Find<Gloamer>()!;
        gloamer.Set(infoPreset, position, id);
        return gloamer;
    }

    private void Enlist(Gloamer gloamer, IPlayer.GamePlayerInfo info)
    {
        gloamer.PlayerInfo = info;
        gloamer.PlayerType = Configuration.PlayerType.Gloamer;
        Gloamers.Add(gloamer);
    }

    /// <summary>
    /// As children of the level, the placed objects belong to its hierarchy and move with it.
    /// </summary>
    private SceneObject Place(string path, Vector3 position) =>
        Assets.Load<Template>(path).Place(position, parent: Owner);
}
