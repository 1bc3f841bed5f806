/*
 * Registers three level templates, each with a builder that makes a floor slab and a flight of
 * steps; every block is a model with a collider of the same size.
 */
namespace Gloam.Content;

/// <summary>The levels that the level-complete window counts through: ever longer flights of steps.</summary>
internal static class PracticeLevels
{
    private const int Count = 3;
    private const int StepsPerLevel = 3;
    private const float Rise = 0.3f;

    public static void Register(AssetCatalog catalog)
    {
        foreach (var number in Enumerable.Range(1, Count))
            catalog.AddTemplate($"Levels/Level_{number}", () => Build(number));
    }

    private static SceneObject Build(int number)
    {
        var level = new SceneObject($"Level {number}");
        Block(level, 0x4b3eb2, at: new(0, -0.5f, 0), size: new(12, 1, 24));
        // The floor's top lies at y = 0 and each step stands on it, so its centre is at half its
        // height: step 4 is 1.2 high and centred at 0.6. Level 3 ends with step 9, 2.7 high at z =
        // 9, still over the floor, which reaches z = 12.
        for (var step = 1; step <= number * StepsPerLevel; step++)
            Block(level, 0xffb733, at: new(0, step * Rise / 2, step), size: new(3, step * Rise, 1));
        return level;
    }

    private static void Block(SceneObject level, int color, Vector3 at, Vector3 size) => Model
        .Of(mesh => mesh.Shiny(color).Box(Vector3.Zero, size, bevel: 0.04f))
        .AddTo(level, "Block", at)
        .Add(new BoxCollider { Size = size });
}
