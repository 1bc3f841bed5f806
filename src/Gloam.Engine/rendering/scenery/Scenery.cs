namespace Gloam.Engine;

/// <summary>
/// All of a place that never moves, shown by a <see cref="SceneryView"/>. When it is first drawn, and not before,
/// its pieces are read, merged into a few batches for each chunk of ground, and lit from its occluders and lamps.
/// Large faces get a light map, so nothing needs dividing up to catch light.
/// </summary>
/// <param name="pieces">Read once, perhaps on another thread; a lazy sequence spares headless runs its meshes.</param>
/// <param name="occluders">Boxes for the floors, walls, roofs and bulky props. They may fit loosely.</param>
/// <param name="lamps">The fixed lights.</param>
public sealed class Scenery(
    IEnumerable<SceneryPiece> pieces, IReadOnlyList<Occluder> occluders, IReadOnlyList<Lamp> lamps)
{
    private const float SmallestGround = 30;
    private const float Margin = 3;

    private Task<BakedScenery>? _baking;

    /// <summary>The even light where no sky is seen, to which the lamps add their pools.</summary>
    public Color IndoorLight { get; init; } = new(0.44f, 0.44f, 0.52f);

    /// <summary>Starts the bake in the background, unless it has been started.</summary>
    /// <param name="foundTexture">Hears of each texture on the bake's thread, in time to paint it meanwhile.</param>
    public Task<BakedScenery> Bake(Action<Texture?>? foundTexture = null) => _baking ??= Task.Run(() =>
    {
        var made = pieces.ToList();
        foreach (var material in made.SelectMany(piece => piece.Materials))
            foundTexture?.Invoke(material.Texture);
        return SceneryBaker.Bake(made, new LightField(occluders, lamps, IndoorLight), LitArea());
    });

    /// <summary>Beyond this, nothing but wide ground shapes the light, so everything there is in the open.</summary>
    private Bounds LitArea()
    {
        var area = Bounds.Around(Vector3.Zero, Vector3.Zero);
        foreach (var box in occluders.Select(occluder => occluder.Bounds))
        {
            if (MathF.Min(box.Size.X, box.Size.Z) < SmallestGround)
                area = area.Including(box);
        }

        foreach (var lamp in lamps)
            area = area.Including(Bounds.Around(lamp.Position, new(lamp.Range - Margin)));
        return area.Grown(Margin);
    }
}
