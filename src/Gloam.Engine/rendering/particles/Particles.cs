namespace Gloam.Engine;

/// <summary>All particles of the world in one store, so that a new emitter allocates none of its own.</summary>
public static class Particles
{
    public const int Capacity = 4096;

    /// <summary>The particles in the air, the oldest first.</summary>
    public static ReadOnlySpan<Particle> Living
    {
        get
        {
            var store = PerWorld<Store>.Value;
            store.Sweep();
            return store.Items.AsSpan(0, store.Count);
        }
    }

    /// <summary>While the store is full of living particles, no more are born.</summary>
    internal static void Add(ParticleEmitter emitter, float age)
    {
        var store = PerWorld<Store>.Value;
        if (store.Count == Capacity && store.SweptInFrame != Clock.Frame)
            store.Sweep();
        if (store.Count < Capacity)
            store.Items[store.Count++] = new Particle(emitter, Clock.Now - age, Dice.Cosmetic.Between(0, int.MaxValue));
    }

    private sealed class Store
    {
        public readonly Particle[] Items = new Particle[Capacity];
        public int Count;
        public long SweptInFrame = -1;

        public void Sweep()
        {
            var now = Clock.Now;
            var kept = 0;
            for (var i = 0; i < Count; i++)
            {
                if (Items[i].IsAliveAt(now))
                    Items[kept++] = Items[i];
            }

            Array.Clear(Items, kept, Count - kept);
            (Count, SweptInFrame) = (kept, Clock.Frame);
        }
    }
}
