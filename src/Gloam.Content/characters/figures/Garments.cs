namespace Gloam.Content;

/// <summary>Pieces that several outfits are made of. Hair is drawn round the middle of the head.</summary>
internal static class Garments
{
    /// <summary>The trunk's depth as a share of its width.</summary>
    public const float TrunkDepth = 0.76f;

    public const int Sides = 10;

    /// <summary>How far forward the front of the shirt is.</summary>
    public const float Front = 0.182f;

    /// <summary>Covers the top and the back of the head.</summary>
    public static MeshBuilder Hair(this MeshBuilder mesh) =>
        mesh.Dome(new(0, 0, -0.01f), new(0.277f, 0.272f, 0.268f), sides: 12, turn: new(-44, 0, 0));

    public static MeshBuilder Fringe(this MeshBuilder mesh) => mesh
        .Ellipsoid(new(0.06f, 0.18f, 0.145f), new(0.17f, 0.07f, 0.09f), sides: 8, turn: new(20, 10, -16))
        .Ellipsoid(new(-0.14f, 0.155f, 0.125f), new(0.1f, 0.06f, 0.08f), sides: 7, turn: new(20, -20, 38));

    public static MeshBuilder Moustache(this MeshBuilder mesh) => mesh.Mirrored(() =>
        mesh.Ellipsoid(new(0.055f, -0.095f, 0.205f), new(0.068f, 0.028f, 0.03f), sides: 7, turn: new(0, 18, -12)));

    /// <summary>A hoop round the trunk between two heights: a belt, a stripe or, with a flare, a skirt.</summary>
    public static MeshBuilder Band(this MeshBuilder mesh, float from, float to, float radius = 0.247f, float flare = 0)
    {
        using (mesh.At(Vector3.Zero, scale: new(1, 1, TrunkDepth)))
            return mesh.Cone(new(0, (from + to) / 2, 0), radius + flare, to - from, top: radius, Sides);
    }

    /// <summary>A flat piece on the front of the trunk.</summary>
    public static MeshBuilder Patch(this MeshBuilder mesh, float x, float y, float width, float height) =>
        mesh.Box(new(x, y, Front - 0.02f), new(width, height, 0.056f));

    public static MeshBuilder Buttons(this MeshBuilder mesh, float x, int count)
    {
        for (var i = 0; i < count; i++)
            mesh.Cylinder(new(x, 1.14f - i * 0.11f, Front), 0.02f, 0.03f, sides: 6, turn: new(90, 0, 0));
        return mesh;
    }

    public static MeshBuilder Collar(this MeshBuilder mesh, float radius = 0.17f) =>
        mesh.Lathe(new(0, 1.3f, 0), [new(radius, -0.05f), new(radius + 0.025f, 0), new(radius - 0.04f, 0.05f)], Sides);

    public static MeshBuilder Neckerchief(this MeshBuilder mesh) => mesh.Collar(0.15f).Extrude(
        new(0, 1.29f, 0.165f), [new(-0.12f, 0), new(0.12f, 0), new(0, -0.17f)], depth: 0.04f, turn: new(-12, 0, 0));
}
