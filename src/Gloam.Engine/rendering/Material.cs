namespace Gloam.Engine;

/// <summary>How a surface looks. Its colour, its texture and the vertex colour multiply.</summary>
public sealed record Material
{
    public static readonly Material Plain = new();

    public string Name { get; init; } = "Plain";

    public Color Color { get; init; } = Color.White;

    public Texture? Texture { get; init; }

    /// <summary>From 0, matt, to 1, polished.</summary>
    public float Gloss { get; init; }

    /// <summary>From 0, lit by the scene, to 1, shining in its own colour whatever the light.</summary>
    public float Glow { get; init; }

    public Blend Blend { get; init; }

    public bool DoubleSided { get; init; }

    /// <summary>Whether it hides what is behind it, and so can cast a shadow.</summary>
    public bool IsSolid => Blend is Blend.Opaque or Blend.Cutout;

    /// <summary>The material of a mesh's slot; slots beyond the list take its last.</summary>
    public static Material ForSlot(IReadOnlyList<Material> materials, int slot) =>
        materials.Count == 0 ? Plain : materials[Math.Min(slot, materials.Count - 1)];
}
