namespace Gloam.Engine;

/// <summary>A named input value that an on-screen control sets.</summary>
public sealed class VirtualAxis
{
    public float Value { get; set; }
}
