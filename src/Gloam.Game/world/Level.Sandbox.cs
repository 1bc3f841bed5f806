/*
 * Places palette items in front of the player and clears them away again. Bots and allies stand on
 * a walkable point from BotPlacementPoint, while cars and building pieces go straight to a spot
 * ahead. Everything is recorded in Gloamers, Cars or Allies, and HasSandboxContent and
 * ClearSandbox look only at these lists, so a new kind of item must join one of them.
 */
namespace Gloam;

public sealed partial class Level
{
    private const float PlacementReach = 6;
    private const float PieceReach = 8;
    private const float PlacementScatter = 2;
    private const int PlacementSteps = 20;
    private const float PlacementSnapDistance = 50;

    public bool HasSandboxContent => Gloamers.Count + Cars.Count + Allies.Count > 0;

    public void SandboxSpawnGloamer(Configuration.GloamerInfoPreset infoPreset) =>
        Enlist(SpawnGloamer(infoPreset, BotPlacementPoint(), id: 0), new IPlayer.GamePlayerInfo());

    public void SandboxSpawnToilet(Configuration.GloamerInfoPreset infoPreset)
    {
        var path = $"{ResourcePaths.Toilets}{infoPreset.StoreId}";
        // StoreId both picks the template and serves as the gloamer's id; ordinary gloamers share
        // one template and get id 0.
        Enlist(SpawnGloamer(path, infoPreset, BotPlacementPoint(), infoPreset.StoreId), new IPlayer.GamePlayerInfo());
    }

    public void SandboxSpawnAllies(int id)
    {
        var ally = Place($"{ResourcePaths.Allies}{id}", BotPlacementPoint()).Find<Allies>()!;
        ally.PlayerInfo = new IPlayer.GamePlayerInfo();
        ally.PlayerType = Configuration.PlayerType.Human;
        Allies.Add(ally);
    }

    public void SandboxSpawnCar(Configuration.CarInfoPreset infoPreset) =>
        Cars.Add(Place($"{ResourcePaths.Cars}{infoPreset.Name}", AheadOfPlayer(PlacementReach) + Scatter()));

    /// <summary>
    /// Placed without scatter, so a piece lands exactly 8 units ahead, where the player aims it. It
    /// joins Cars, not Constructs, and is thereby counted and cleared with the rest.
    /// </summary>
    public void SandboxSpawnConstructObject(Configuration.ConstructObjectPreset infoPreset) =>
        Cars.Add(Place($"{ResourcePaths.Construct}{infoPreset.Type}", AheadOfPlayer(PieceReach)));

    /// <summary>Destroys all that was placed from the palette.</summary>
    public void ClearSandbox()
    {
        // Objects are destroyed before the lists are emptied, as the lists are the only way here
        // to reach them.
        Gloamers.ForEach(static gloamer => gloamer.Owner.Destroy());
        Cars.ForEach(static placed => placed.Destroy());
        Allies.ForEach(static ally => ally.Owner.Destroy());
        Gloamers.Clear();
        Cars.Clear();
        Allies.Clear();
    }

    private static Vector3 AheadOfPlayer(float distance) =>
        Player.Instance.RootObject.Position + Player.Instance.RootObject.Forward * distance;

    private static Vector3 Scatter() => new(
        Dice.Between(-PlacementScatter, PlacementScatter), 0, Dice.Between(-PlacementScatter, PlacementScatter));

    private static Vector3 BotPlacementPoint()
    {
        var start = AheadOfPlayer(PlacementReach);
        var walkable = Navigation.AreaMask(NavAreas.Walkable);
        var point = start;
        // A random walk: each step shifts the point by up to 2 on X and on Z and adds to the last,
        // so the search drifts outwards. The first try is shifted too, which spreads out bots
        // placed from one spot. If all 20 fail, the unsnapped point ahead is used.
        for (var step = 0; step < PlacementSteps; step++)
        {
            point += Scatter();
            if (Navigation.Sample(point, PlacementSnapDistance, walkable, out var snapped))
                return snapped;
        }

        return start;
    }
}
