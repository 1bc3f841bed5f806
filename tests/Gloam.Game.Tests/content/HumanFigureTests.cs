/*
 * Checks the human figures: that bots wear the mesh belonging to their outfit's material, and that
 * animation triggers neither part the gun from the hand nor leave a pose stuck. The second test
 * steps a lone figure through 240 frames and measures the hand in each.
 */
using Gloam.Content;

namespace Gloam.Tests;

public sealed class HumanFigureTests
{
    [Fact]
    public void Bots_wear_the_cut_of_their_outfit_and_are_one_draw_each()
    {
        using var game = TestGame.InRound();

        var figures = game.Level.Humans.ConvertAll(human => human.FindInChildren<JointedMeshView>()!);

        Assert.InRange(figures.DistinctBy(figure => figure.Mesh).Count(), 4, Outfits.All.Count);
        Assert.All(figures, figure =>
            Assert.Same(Outfits.All.Single(outfit => outfit.Material == figure.Materials[0]).Model.Mesh, figure.Mesh));
        // Each slot is drawn separately, so one slot means one draw.
        Assert.All(Outfits.All, outfit => Assert.Single(outfit.Model.Mesh.Slots));
    }

    [Theory]
    [InlineData("Aim", null)]
    [InlineData("Aim", "Fire")]
    [InlineData("JumpStart", "JumpEnd")]
    public void No_pose_sticks_and_the_gun_stays_in_hand(string first, string? second)
    {
        using var world = GameContent.NewWorld();
        var figure = Scene.Add(Outfits.Default.BuildFigure());
        var animator = figure.Add(new Animator { Controller = HumanAnimations.Controller });
        var (grip, forearm) = (figure.FindNamed(Doll.Grip)!, figure.FindNamed(Doll.Right.Forearm)!);
        animator.SetLayerWeight(1, 1);

        animator.SetTrigger(first);
        for (var frame = 0; frame < 240; frame++)
        {
            // The second trigger comes while the first pose has had 48 frames to play.
            if (frame == 48 && second is not null)
                animator.SetTrigger(second);
            world.Step();
            // The fist is the forearm's far end, one forearm length down its own y axis.
            var fist = forearm.ToWorldPoint(-Vector3.UnitY * Doll.ForearmLength);
            Assert.InRange(Vector3.Distance(fist, grip.Position), 0, 0.05f);
        }

        // Both layers must be back in their resting states.
        Assert.Equal(("Move", "Carry"), (animator.CurrentState(0).Name, animator.CurrentState(1).Name));
    }
}
