using Gloam.Content;

namespace Gloam.Tests;

public sealed class CoarseMeshTests
{
    [Fact]
    public async Task A_distant_model_has_fewer_triangles_but_keeps_its_size_slots_and_joints()
    {
        var mesh = HelicopterModels.DreadChopper.Mesh;

        var coarse = await mesh.Coarsen(cellsAcross: 32);

        Assert.InRange(coarse.Slots.Sum(slot => slot.Length), 1, mesh.Slots.Sum(slot => slot.Length) / 2);
        Assert.InRange(Vector3.Distance(coarse.Bounds.Size, mesh.Bounds.Size), 0, mesh.Bounds.Radius / 8);
        Assert.Equal(mesh.Slots.Length, coarse.Slots.Length);
        Assert.Equal(mesh.Vertices.Select(v => v.Joint).ToHashSet(), coarse.Vertices.Select(v => v.Joint).ToHashSet());
    }
}
