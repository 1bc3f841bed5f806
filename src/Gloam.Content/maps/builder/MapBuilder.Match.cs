namespace Gloam.Content;

public sealed partial class MapBuilder
{
    private const float ZoneHeight = 0.2f;
    private const float SpawnClearance = 4;

    /// <summary>Sets the rules; a map that never calls this is a normal one on a single level.</summary>
    /// <param name="storeys">Whether floors lie above floors, so that bots must mind differences in height.</param>
    public void Rules(Level.GameType type, bool storeys = false) =>
        (Layout.GameType, Layout.HasStoreys) = (type, storeys);

    /// <summary>
    /// Closes the map with unseen walls round a rectangle and a lid, and hangs the kill volume below it.
    /// </summary>
    public void Seal(Vector3 centre, Vector2 size, float height)
    {
        const float Thickness = 4;
        var outer = size + new Vector2(2 * Thickness);
        Layout.Interior = Standing(centre, Lifted(size, height));
        using var frame = At(centre);
        Barrier(Up(height), Lifted(outer, Thickness));
        foreach (var side in (ReadOnlySpan<float>)[-0.5f, 0.5f])
        {
            Barrier(new(side * (size.X + Thickness), -Thickness, 0), new(Thickness, height + Thickness, outer.Y));
            Barrier(new(0, -Thickness, side * (size.Y + Thickness)), new(outer.X, height + Thickness, Thickness));
        }
    }

    /// <summary>An unseen box that is in everyone's way, but that no bot stands on and no bullet marks.</summary>
    public void Barrier(Vector3 at, Vector3 size, float yaw = 0) => Layout.Barriers.Add(Standing(at, size, yaw));

    /// <summary>Keeps loot off a rectangle, on every floor up to ten metres below it and all above.</summary>
    public void NoLoot(Vector3 centre, Vector2 size, float yaw = 0)
    {
        if (!InBackdrop)
            Layout.NoLootPlaces.Add(Standing(centre, Lifted(size, ZoneHeight), yaw));
    }

    /// <summary>
    /// Where bots and loot appear. Only the ground joined to <paramref name="ground"/> is used, which must be open
    /// ground; by default it is the centre, and a map of storeys may lift its centre above the floors instead.
    /// </summary>
    public void SpawnArea(Vector3 centre, float radius, Vector3? ground = null) =>
        (Layout.SpawnCentre, Layout.SpawnRadius, Layout.ReachFrom) =
        (ToMap(centre), radius, ground is { } place ? ToMap(place) : null);

    /// <summary>How near bots must pass loot to take it, which decides how many humans are armed.</summary>
    public void LootReach(float forHumanPlayer, float forGloamerPlayer) =>
        Layout.LootReach = (forHumanPlayer, forGloamerPlayer);

    public void PlayerSpawn(Vector3 at, float yaw = 0) => Layout.PlayerSpawn = ClearSpawn(at, yaw);

    /// <summary>Where a Gloamer player starts a death-match.</summary>
    public void GloamerSpawn(Vector3 at, float yaw = 0) => Layout.GloamerSpawn = ClearSpawn(at, yaw);

    /// <summary>Clear floor on which the human bots start a death-match.</summary>
    public void HumansZone(Vector3 centre, Vector2 size) =>
        Layout.HumansZone = Standing(centre, Lifted(size, ZoneHeight));

    /// <summary>Clear floor on which the Gloamer bots start a death-match.</summary>
    public void GloamersZone(Vector3 centre, Vector2 size) =>
        Layout.GloamersZone = Standing(centre, Lifted(size, ZoneHeight));

    /// <summary>What a knocked-out player sees; by default the first viewpoint.</summary>
    public void SpectateFrom(Vector3 from, Vector3 toward) =>
        Layout.SpectatorView = Engine.Viewpoint.Looking(ToMap(from), ToMap(toward));

    /// <summary>A place to take pictures from. The first gives the map's thumbnail and loading picture.</summary>
    public void Viewpoint(string name, Vector3 from, Vector3 toward) =>
        Layout.Viewpoints.Add((name, Engine.Viewpoint.Looking(ToMap(from), ToMap(toward))));

    // A video pick-up that appeared under the waiting player would start its video unasked.
    private Placement ClearSpawn(Vector3 at, float yaw)
    {
        NoLoot(at, new Vector2(SpawnClearance));
        return Standing(at, Vector3.Zero, yaw);
    }
}
