/*
 * Turns a described map into a playable object tree. Build starts from the inherited looks, then
 * adds colliders, a kill volume, navigation, the level with its spawns and zones, and the loot
 * manager, reading them from the one lazily made Layout. Some values fall back to others when the
 * description leaves them out, while the interior, the player spawn and the first view throw. The
 * static _latest ties the plans together: building one map makes a different map that was built
 * before it drop its scenery.
 */
namespace Gloam.Content;

/// <summary>A map that matches are played on; its name completes its resource paths.</summary>
public sealed class MapPlan(string name, Prop describe) : SceneryPlan(name, describe)
{
    private const float KillDepth = 10;
    private const float KillVolumeHeight = 60;

    private static MapPlan? _latest;

    /// <summary>
    /// Lives as long as the plan and goes to the NavSurface of each copy that Build makes;
    /// ForgetScenery replaces the scenery but leaves this alone.
    /// </summary>
    private readonly NavBakeCache _navigation = new();

    public string TemplatePath => $"{ResourcePaths.Maps}{Name}";

    /// <summary>
    /// The exception names the builder call that the description has to make. It comes when the
    /// value is first read, not when the plan is constructed.
    /// </summary>
    internal Placement Interior => Layout.Interior ?? throw Lacks(nameof(MapBuilder.Seal));

    internal Placement PlayerSpawn => Layout.PlayerSpawn ?? throw Lacks(nameof(MapBuilder.PlayerSpawn));

    /// <summary>The picture that stands for the map.</summary>
    internal Viewpoint FirstView =>
        Layout.Viewpoints is [var first, ..] ? first.View : throw Lacks(nameof(MapBuilder.Viewpoint));

    public SceneObject Build()
    {
        // A baked scenery takes tens of megabytes and little time to make, so only the latest map's is kept.
        if (Interlocked.Exchange(ref _latest, this) is { } previous && previous != this)
            previous.ForgetScenery();

        // Reads Scenery, which is made anew if this plan's was forgotten. Building the same map
        // twice in a row shares one.
        var map = BuildLooks();
        AddColliders(map.AddChild("Colliders"));
        AddKillVolume(map);
        map.Add(new NavSurface
        {
            Layers = LayerMask.Of(Layers.World),
            BarrierLayers = LayerMask.Of(Layers.Boundary),
            ReachCentre = Layout.ReachFrom ?? Layout.SpawnCentre,
            Cache = _navigation,
        });
        map.Add(new Level
        {
            _gameType = Layout.GameType,
            _experimentalHumanMoves = Layout.HasStoreys,
            _spectatingCamera = AddSpectatingCamera(map),
            _spawnerRadius = Layout.SpawnRadius,
            _gloamersZone = AddZone(map, "Gloamers' zone", Layout.GloamersZone),
            _humansZone = AddZone(map, "Humans' zone", Layout.HumansZone),
            _playersSpawnCenter = map.AddChild("Spawn centre", Layout.SpawnCentre),
            _playerSpawn = PlayerSpawn.AddTo(map, "Player spawn"),
            _gloamerSpawn = (Layout.GloamerSpawn ?? PlayerSpawn).AddTo(map, "Gloamer spawn"),
        });

        // The pattern fails on null, so a map that sets no reach gets no LootReach component.
        if (Layout.LootReach is var (forHumanPlayer, forGloamerPlayer))
            map.Add(new LootReach { _forHumanPlayer = forHumanPlayer, _forGloamerPlayer = forGloamerPlayer });

        // A child starts after its parent, so the loot manager finds the player that the level has spawned.
        map.AddChild("Loot", Layout.SpawnCentre).Add(new LootManager());
        return map;
    }

    private void AddColliders(SceneObject parent)
    {
        foreach (var (box, tag, points) in Layout.Solids)
        {
            var solid = box.AddTo(parent, "Solid", Layers.World);
            solid.Tag = tag;
            // The points are measured from the box's centre, where the solid already stands, so
            // they need no shift. The box's size then goes unused.
            if (points is null)
                solid.Add(new BoxCollider { Size = box.Size });
            else
                solid.Add(new ConvexCollider { Points = points });
        }

        foreach (var box in Layout.Barriers)
            box.AddTo(parent, "Barrier", Layers.Boundary).Add(new BoxCollider { Size = box.Size });
        foreach (var box in Layout.NoLootPlaces)
            box.AddTo(parent, "No loot", Layers.NoLoot).Add(new BoxCollider { Size = box.Size, IsTrigger = true });
    }

    private void AddKillVolume(SceneObject map)
    {
        // Measured from centre to centre. An interior 20 high gives 10 + 10 + 30 = 50, so the top
        // of the volume lies 20 under the interior's centre, which is KillDepth under its floor.
        var below = new Vector3(0, Interior.Size.Y / 2 + KillDepth + KillVolumeHeight / 2, 0);
        var volume = (Interior with { Centre = Interior.Centre - below }).AddTo(map, "Kill volume", Layers.Sensor);
        // Three times the interior's width and depth reaches one whole interior beyond each side,
        // to catch falls that drift outward. The tripled height is overwritten.
        volume.Add(new BoxCollider { Size = (Interior.Size * 3) with { Y = KillVolumeHeight }, IsTrigger = true });
        volume.Add(new BottomPlayersKiller());
    }

    private Camera AddSpectatingCamera(SceneObject map)
    {
        var view = Layout.SpectatorView ?? FirstView;
        var camera = map.AddChild("Spectating camera", view.Position);
        camera.LocalRotation = view.Rotation;
        // The object starts inactive; the level gets the camera through _spectatingCamera.
        camera.Active = false;
        camera.Add(new SoundListener());
        return camera.Add(new Camera { FieldOfView = view.FieldOfView });
    }

    /// <summary>
    /// A zone is only measured, so its collider is off. A map without one gathers at its spawn centre.
    /// </summary>
    private BoxCollider AddZone(SceneObject map, string zoneName, Placement? zone)
    {
        var box = zone ?? new Placement(Layout.SpawnCentre, Quaternion.Identity, Vector3.One);
        return box.AddTo(map, zoneName, Layers.Sensor).Add(new BoxCollider { Size = box.Size, Enabled = false });
    }

    private InvalidOperationException Lacks(string call) => new($"The map {Name} never calls {call}.");
}
