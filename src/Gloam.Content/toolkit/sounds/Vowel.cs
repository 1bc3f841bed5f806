namespace Gloam.Content;

/// <summary>A shape of the mouth, as the frequencies of its three resonances.</summary>
internal readonly record struct Vowel(float Low, float Middle, float High)
{
    public static readonly Vowel Ah = new(760, 1150, 2600);
    public static readonly Vowel Eh = new(560, 1800, 2550);
    public static readonly Vowel Ee = new(310, 2250, 3000);
    public static readonly Vowel Oh = new(480, 820, 2550);
    public static readonly Vowel Oo = new(320, 720, 2350);
    public static readonly Vowel Er = new(480, 1350, 1750);
}
