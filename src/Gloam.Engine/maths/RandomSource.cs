namespace Gloam.Engine;

/// <summary>A seeded stream of random values.</summary>
public sealed class RandomSource(int seed)
{
    private readonly Random _random = new(seed);

    /// <summary>A number from min to max.</summary>
    public float Between(float min, float max) => min + (max - min) * _random.NextSingle();

    /// <summary>A whole number below the upper end; min when the range is empty.</summary>
    public int Between(int min, int maxExclusive) => maxExclusive > min ? _random.Next(min, maxExclusive) : min;

    public bool Chance(float probability) => _random.NextSingle() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[_random.Next(items.Count)];

    /// <summary>A point in the sphere of radius 1, every place as likely as any other.</summary>
    public Vector3 InsideSphere()
    {
        while (true)
        {
            var point = new Vector3(Between(-1f, 1f), Between(-1f, 1f), Between(-1f, 1f));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}
