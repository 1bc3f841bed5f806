namespace Gloam.Engine;

/// <summary>The chance that gameplay draws from: the same seed and the same input replay a match.</summary>
public static class Dice
{
    /// <summary>Chance for looks and sounds, kept apart so that they never change how a match goes.</summary>
    public static RandomSource Cosmetic => PerWorld<Sources>.Value.Cosmetic;

    private static RandomSource Gameplay => PerWorld<Sources>.Value.Gameplay;

    /// <inheritdoc cref="RandomSource.Between(float, float)"/>
    public static float Between(float min, float max) => Gameplay.Between(min, max);

    /// <inheritdoc cref="RandomSource.Between(int, int)"/>
    public static int Between(int min, int maxExclusive) => Gameplay.Between(min, maxExclusive);

    public static T Pick<T>(IReadOnlyList<T> items) => Gameplay.Pick(items);

    public static Vector3 InsideSphere() => Gameplay.InsideSphere();

    private sealed class Sources
    {
        public RandomSource Gameplay { get; } = new(World.Current.Options.Seed);

        public RandomSource Cosmetic { get; } = new(World.Current.Options.Seed ^ 0x5bd1e995);
    }
}
