/*
 * Stocks a map with loot through endless routines. OnStart picks the routines by player type and
 * map, and each of them runs Generate, which waits until its list is below its cap, then tries one
 * random point around the Owner and records what it places there. The lists are shared state:
 * RemoveLoot takes entries out, which opens the wait again, and ForceClear destroys what the list
 * fields hold and starts over. OnCreate has to run before OnStart, because a routine keeps the
 * list object it was started with.
 */
using Sarnoth.Tools.NavMesh;
using static Gloam.Configuration;

namespace Gloam;

/// <summary>Keeps the map stocked with loot, scattered around its own position.</summary>
public sealed class LootManager : Singleton<LootManager>
{
    private const int JumpPercent = 25;
    private const int SpecialWeaponCap = 5;
    private const float RestartDelay = 0.1f;
    private const float NoLootProbeHeight = 10;
    private const float NoLootProbeLength = 100;

    private static readonly Loot.Type[] MatchPool =
        [Loot.Type.Jump, Loot.Type.Weapon_3, Loot.Type.Weapon_4, Loot.Type.Weapon_16];

    private static readonly Loot.Type[] SandboxPool =
    [
        Loot.Type.Jump, Loot.Type.Weapon_7, Loot.Type.Weapon_11, Loot.Type.Weapon_15,
        Loot.Type.Weapon_18, Loot.Type.Weapon_19, Loot.Type.Weapon_20,
    ];

    private List<Loot> _loots = [];
    private List<Loot> _shotguns = [];
    private List<Loot> _launchers = [];
    private List<Loot> _wings = [];
    private List<Loot> _weapons20 = [];

    private static MapType SelectedMap => Interface.Instance.Windows.Menu.SelectedMap;

    /// <summary>
    /// The template's path ends in the enum member's name, so renaming a member changes what is
    /// loaded. The loot is not put in a list here, so a direct caller's piece counts toward no cap.
    /// </summary>
    public Loot SpawnLoot(Loot.Type type, Vector3 position) =>
        Assets.Load<Template>($"{ResourcePaths.Loot}{type}").Place(position, parent: Owner).Find<Loot>()!;

    /// <summary>Makes room for another. Launchers and wings keep theirs: they are rationed by the round.</summary>
    public void RemoveLoot(Loot loot) => _ = _shotguns.Remove(loot) || _weapons20.Remove(loot) || _loots.Remove(loot);

    public void ForceClear()
    {
        // Comes first because a running routine would go on filling a list that OnCreate is about
        // to replace. Any later, it would also stop Coroutine_Restart.
        StopAllRoutines();
        foreach (var loot in (Loot[])[.. _loots, .. _shotguns, .. _launchers, .. _wings, .. _weapons20])
        {
            // A listed piece may already have been destroyed elsewhere without passing through
            // RemoveLoot.
            if (loot.Exists())
                loot.Owner.Destroy();
        }

        OnCreate();
        StartRoutine(Coroutine_Restart());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (_loots, _shotguns, _launchers, _wings, _weapons20) = ([], [], [], [], []);
    }

    protected override void OnStart()
    {
        StartRoutine(Coroutine_HumanGenerate());
        // A Gloamer gets the main pool, speed and wings; the return below keeps the weapon
        // routines from starting.
        if (Player.Instance.PlayerType == PlayerType.Gloamer)
        {
            StartRoutine(Coroutine_InfinitySpeedGenerate());
            StartRoutine(Coroutine_WingsGenerate());
            return;
        }

        StartRoutine(Coroutine_ShotgunGenerator());
        StartRoutine(Coroutine_LauncherGenerator());
        if (MenuWindow.IsSandboxMapSelected)
        {
            StartRoutine(Coroutine_SandboxWeapon8());
            StartRoutine(Coroutine_SandboxWeapon10());
        }

        if (SelectedMap is MapType.Labyrinth or MapType.Hotel)
            StartRoutine(Coroutine_GenerateWeapon20());
    }

    private static int MainCap()
    {
        if (Map.Instance.CurrentLevel.CurrentGameType == Level.GameType.Sandbox)
            return 20;

        return Player.Instance.PlayerType == PlayerType.Human ? 14 : 30;
    }

    private static int ShotgunCap() => MenuWindow.IsSandboxMapSelected || SelectedMap == MapType.Labyrinth ? 6 : 4;

    private static int LauncherCap() => SelectedMap switch
    {
        MapType.Labyrinth => 8,
        MapType.Sandbox or MapType.SandboxLonegrass => 7,
        MapType.BigCity => 5,
        _ => 4,
    };

    private static int PowerUpCap() => SelectedMap is MapType.BigCity or MapType.Labyrinth ? 10 : 6;

    /// <summary>
    /// Jump has two ways in: the override below and its own place in the pool. With even dice that
    /// makes about 0.25 + 0.75 / 4 = 44 % from MatchPool, and 0.25 + 0.75 / 7 = 36 % from
    /// SandboxPool.
    /// </summary>
    private static Loot.Type DrawMainType()
    {
        var type = Dice.Pick(MenuWindow.IsSandboxMapSelected ? SandboxPool : MatchPool);
        return Dice.Between(0, 100) < JumpPercent ? Loot.Type.Jump : type;
    }

    private IEnumerable<Wait> Coroutine_Restart()
    {
        yield return Wait.Seconds(RestartDelay);
        OnStart();
    }

    private IEnumerable<Wait> Coroutine_HumanGenerate() => Generate(_loots, MainCap, DrawMainType);

    private IEnumerable<Wait> Coroutine_ShotgunGenerator() => Generate(_shotguns, ShotgunCap, () => Loot.Type.Weapon_5);

    private IEnumerable<Wait> Coroutine_LauncherGenerator() =>
        Generate(_launchers, LauncherCap, () => Loot.Type.Weapon_2);

    /// <summary>
    /// Counts the same list as the main routine. With a cap of 6, speed is added only while _loots
    /// holds fewer than 6 pieces of whatever type, though the main routine goes on to its own,
    /// higher cap.
    /// </summary>
    private IEnumerable<Wait> Coroutine_InfinitySpeedGenerate() =>
        Generate(_loots, PowerUpCap, () => Loot.Type.InfinitySpeed);

    private IEnumerable<Wait> Coroutine_WingsGenerate() => Generate(_wings, PowerUpCap, () => Loot.Type.Wings);

    /// <summary>
    /// The list is known to this routine alone, so RemoveLoot cannot reopen it: after five pieces
    /// the routine places no more.
    /// </summary>
    private IEnumerable<Wait> Coroutine_SandboxWeapon8() =>
        Generate([], () => SpecialWeaponCap, () => Loot.Type.Weapon_8);

    private IEnumerable<Wait> Coroutine_SandboxWeapon10() =>
        Generate([], () => SpecialWeaponCap, () => Loot.Type.Weapon_10);

    private IEnumerable<Wait> Coroutine_GenerateWeapon20() =>
        Generate(_weapons20, () => SpecialWeaponCap, () => Loot.Type.Weapon_20);

    private IEnumerable<Wait> Generate(List<Loot> placed, Func<int> cap, Func<Loot.Type> drawType)
    {
        // The cap is a function so that it is worked out again at each check, following the
        // current map, level and player type.
        var hasRoom = Wait.Until(() => placed.Count < cap());
        while (true)
        {
            yield return hasRoom;

            var type = drawType();
            var radius = Map.Instance.CurrentLevel.SpawnerRadius;
            var point = NavMeshTools.RandomPoint(Owner.Position, radius, NavAreas.Loot);
            var above = point + Vector3.UnitY * NoLootProbeHeight;
            // The ray starts 10 above the point and ends 90 below it. If it meets the NoLoot
            // layer, nothing is placed and the list stays as it was, so the loop goes on to try
            // another point.
            if (!PhysicsWorld.Raycast(above, -Vector3.UnitY, NoLootProbeLength, LayerMask.Of(Layers.NoLoot), out _))
                placed.Add(SpawnLoot(type, point));
        }
    }
}
