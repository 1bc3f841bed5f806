namespace Gloam.Engine;

/// <summary>The hashed name of an animator parameter; a string converts to one.</summary>
public readonly record struct AnimatorKey
{
    private const uint HashSeed = 2166136261;
    private const uint HashPrime = 16777619;

    public AnimatorKey(string name)
    {
        uint hash = HashSeed;
        foreach (char letter in name)
            hash = (hash ^ letter) * HashPrime;
        Hash = hash;
    }

    public uint Hash { get; }

    public static implicit operator AnimatorKey(string name) => new(name);
}
