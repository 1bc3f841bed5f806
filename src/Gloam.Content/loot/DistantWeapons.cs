using System.Collections.Concurrent;

namespace Gloam.Content;

/// <summary>Weapons as they lie about and as bots carry them: all plain parts merged into a single draw.</summary>
internal static class DistantWeapons
{
    private static readonly ConcurrentDictionary<Loot.Type, Model> Merged = [];

    public static Model Of(Loot.Type type) => Merged.GetOrAdd(type, static type => Merge(WeaponLooks.Build(type)));

    private static Model Merge(SceneObject display)
    {
        var vertices = new List<Vertex>();
        var slots = new OrderedDictionary<Material, List<int>>();
        foreach (var view in display.FindAllInChildren<MeshView>())
        {
            var first = vertices.Count;
            vertices.AddRange(view.Mesh!.Vertices);
            foreach (var (slot, indices) in view.Mesh.Slots.Index().Where(slot => slot.Item.Length > 0))
            {
                var material = Material.ForSlot(view.Materials, slot);
                if (material.Texture is null)
                {
                    foreach (var index in indices.Distinct())
                    {
                        var vertex = vertices[first + index];
                        var tinted = Color.Unpack(vertex.Color) * material.Color;
                        vertices[first + index] = vertex with { Color = tinted.Pack() };
                    }

                    material = Enamel;
                }

                slots.TryAdd(material, []);
                slots[material].AddRange(indices.Select(index => first + index));
            }
        }

        return new Model(new Mesh([.. vertices], [.. slots.Values.Select(slot => slot.ToArray())]), [.. slots.Keys]);
    }

    /// <summary>Shines a little by itself, so that a weapon can be made out in the darkest corner.</summary>
    private static Material Enamel { get; } = new() { Name = nameof(Enamel), Gloss = 0.4f, Glow = 0.3f };
}
