/*
 * Checks that Coarsen cuts a mesh down on a grid of the given number of cells without changing its
 * overall size, slots or joints. One test uses a detailed helicopter, the other two plain boxes.
 */
using Gloam.Content;

namespace Gloam.Tests;

public sealed class CoarseMeshTests
{
    [Fact]
    public async Task A_distant_model_has_fewer_triangles_but_keeps_its_size_slots_and_joints()
    {
        var mesh = HelicopterModels.DreadChopper.Mesh;

        var coarse = await mesh.Coarsen(cellsAcross: 32);

        // Slots hold three indices for each triangle, so their lengths compare as triangle counts
        // do. The lower bound rejects an empty mesh.
        Assert.InRange(coarse.Slots.Sum(slot => slot.Length), 1, mesh.Slots.Sum(slot => slot.Length) / 2);
        Assert.InRange(Vector3.Distance(coarse.Bounds.Size, mesh.Bounds.Size), 0, mesh.Bounds.Radius / 8);
        Assert.Equal(mesh.Slots.Length, coarse.Slots.Length);
        Assert.Equal(mesh.Vertices.Select(v => v.Joint).ToHashSet(), coarse.Vertices.Select(v => v.Joint).ToHashSet());
    }

    [Fact]
    public async Task A_small_box_loses_its_bevel_far_off_and_a_mesh_with_nothing_to_lose_is_kept_as_it_is()
    {
        var bevelled = Model.Of(mesh => mesh.Box(Vector3.Zero, new(1, 0.5f, 0.3f), bevel: 0.02f)).Mesh;
        var plain = Model.Of(mesh => mesh.Box(Vector3.Zero, Vector3.One)).Mesh;

        var coarse = await bevelled.Coarsen(cellsAcross: 10);

        // Two triangles for each of six faces: the bevel is gone.
        Assert.Equal(12, coarse.Triangles);
        Assert.Same(plain, await plain.Coarsen(cellsAcross: 6));
    }
}
