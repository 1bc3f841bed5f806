/*
 * Looks through the sights of each weapon model by casting a line along +z through its meshes, and
 * checks that the bead, or nothing, is hit first. FirstSlotSeen moves the vertices so that the eye
 * is the origin, and DepthAtOrigin then needs only to test each triangle against the z axis.
 */
using Gloam.Content;

namespace Gloam.Game.Tests;

public sealed class WeaponModelTests
{
    private const int BeadSlot = 4;

    public static TheoryData<int> Slots => [.. WeaponStats.All.Select(stats => stats.Slot)];

    [Theory]
    [MemberData(nameof(Slots))]
    public void The_sights_show_the_bead_on_the_line_of_aim_and_a_clear_view_above_it(int slot)
    {
        var model = WeaponModels.OfSlot(slot);
        var eye = model.Sight - Vector3.UnitZ * Sights.EyeDistance(model);

        // An optic brings its own reticle, so nothing at all may stand in its line.
        Assert.Equal(model.Optic is null ? BeadSlot : null, FirstSlotSeen(model, eye + new Vector3(2e-4f, -3e-4f, 0)));
        Assert.Null(FirstSlotSeen(model, eye + new Vector3(0, 0.004f, 0)));
    }

    [Fact]
    public void A_patterned_skin_is_spread_over_the_weapon()
    {
        var body = Warden.Model.Body;

        // If the vertices shared one texture coordinate, the whole body would show a single point
        // of the pattern.
        Assert.True(body.Slots[0].Select(index => body.Vertices[index].Uv).Distinct().Count() > 1);
    }

    /// <summary>The material slot of the nearest triangle that a look along +z meets.</summary>
    private static int? FirstSlotSeen(WeaponModel model, Vector3 eye) =>
        (from mesh in new[] { model.Body, model.Magazine, model.Moving?.Mesh }.OfType<Mesh>()
         from slot in mesh.Slots.Index()
         from triangle in slot.Item.Chunk(3)
         let depth = DepthAtOrigin([.. triangle.Select(index => mesh.Vertices[index].Position - eye)])
         where depth > 0
         orderby depth
         select (int?)slot.Index).FirstOrDefault();

    /// <summary>
    /// Projects the triangle on the xy plane and weighs its corners by signed areas; dividing by
    /// the sum makes the winding irrelevant. Corners (-1,-1,2), (1,-1,2) and (0,1,2) give 1, 1 and
    /// 2, so weights 0.25, 0.25 and 0.5 and depth 2. A negative weight means a miss. An edge-on
    /// triangle sums to zero and fails the test as well, and the caller's depth &gt; 0 drops the
    /// null.
    /// </summary>
    private static float? DepthAtOrigin(Vector3[] corners)
    {
        var weights = new Vector3(
            Vector3.Cross(corners[1], corners[2]).Z,
            Vector3.Cross(corners[2], corners[0]).Z,
            Vector3.Cross(corners[0], corners[1]).Z);
        weights /= Vector3.Sum(weights);
        return weights is { X: >= 0, Y: >= 0, Z: >= 0 }
            ? Vector3.Dot(weights, new(corners[0].Z, corners[1].Z, corners[2].Z))
            : null;
    }
}
