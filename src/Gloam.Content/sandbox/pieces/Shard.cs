namespace Gloam.Content;

/// <summary>One of the boxes that a building piece falls into when it breaks.</summary>
internal sealed class Shard(Surface surface, Vector3 at, Vector3 size, Vector3 turn = default)
{
    /// <summary>Shards start clear of each other, so that only the blow drives them apart.</summary>
    private const float Shrinkage = 0.92f;

    private readonly Lazy<Model> _model =
        new(() => Model.Of(mesh => mesh.Paint(surface).Box(Vector3.Zero, size * Shrinkage, bevel: 0.02f)));

    /// <summary>Cuts a slab that is centred on a point into columns along its x and rows along its y.</summary>
    public static IEnumerable<Shard> Split(
        Surface surface, Vector3 at, Vector3 size, int columns, int rows, Vector3 turn = default)
    {
        var cell = size / new Vector3(columns, rows, 1);
        for (var i = 0; i < columns * rows; i++)
        {
            var offset = cell * new Vector3(i % columns, i / columns, 0) - (size - cell) / 2;
            yield return new Shard(surface, at + Rotations.Euler(turn).Apply(offset), cell, turn);
        }
    }

    /// <summary>Adds the shard switched off, for the <see cref="Wreck"/> to bring out.</summary>
    public SceneObject AddTo(SceneObject piece)
    {
        var shard = _model.Value.AddTo(piece, nameof(Shard), at);
        (shard.LocalEuler, shard.Active) = (turn, false);
        shard.Add(new BoxCollider { Size = size * Shrinkage });
        return shard;
    }
}
