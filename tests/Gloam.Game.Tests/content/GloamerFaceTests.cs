/*
 * Checks the pictures of the configured Gloamers, both as still previews and as animations. The
 * first test reads painted pixels. The second shows each animated Gloamer through an Animator in
 * the world and through GloamerPicture in a UiImage, and gathers the sprites that both views pass
 * through.
 */
using Gloam.Content;

namespace Gloam.Tests;

public sealed class GloamerFaceTests
{
    [Fact]
    public void Every_Gloamer_has_a_square_face_that_its_edges_do_not_cut()
    {
        using var world = GameContent.NewWorld();
        var faces = Configuration.Data.Gloamers.Select(gloamer => gloamer.Preview);

        Assert.All(faces.Append(Assets.Load<Sprite>("gloamers/default")), face =>
        {
            var pixels = Assert.IsType<Sprite>(face).Texture.Paint();
            var last = pixels.Width - 1;
            var edges = Enumerable.Range(0, pixels.Width)
                .SelectMany(i => new[] { pixels[i, 0], pixels[i, last], pixels[0, i], pixels[last, i] });

            Assert.Equal(pixels.Width, pixels.Height);
            // The middle must be nearly opaque, while each pixel along the four edges must stay
            // below that same alpha, or the face would run past its picture.
            Assert.True(pixels[last / 2, last / 2].A > 0.9f, $"{face.Name} is hollow.");
            Assert.True(edges.All(pixel => pixel.A < 0.9f), $"{face.Name} is cut off.");
        });
    }

    [Fact]
    public void Animated_faces_go_through_their_frames_in_the_world_and_in_the_menus()
    {
        using var game = TestGame.AtMenu();
        var animated = Configuration.Data.Gloamers.Where(gloamer => gloamer.IsGIF).ToList();
        // Without this, an empty list would skip the loop and pass.
        Assert.NotEmpty(animated);

        foreach (var gloamer in animated)
        {
            var view = new SceneObject("Face").Add(new SpriteView());
            var path = ResourcePaths.GloamerAnimators + gloamer.IngameGif;
            view.Owner.Add(new Animator { Controller = Assets.Load<AnimatorController>(path) });
            Scene.Add(view.Owner);
            var image = new SceneObject("Preview").Add(new UiImage());
            Scene.Add(image.Owner);
            GloamerPicture.Show(image, gloamer);
            HashSet<Sprite?> inWorld = [];
            HashSet<Sprite?> inMenu = [];

            game.WaitUntil(
                () =>
                {
                    // The condition gathers as it is polled. Sets drop repeats and OfType drops
                    // null, so four means four different frames.
                    inWorld.Add(view.Sprite);
                    inMenu.Add(image.Sprite);
                    return inWorld.OfType<Sprite>().Count() >= 4 && inMenu.OfType<Sprite>().Count() >= 4;
                },
                3);

            // The still preview has to be one of the frames shown in the world.
            Assert.Contains(gloamer.Preview, inWorld);
        }
    }
}
