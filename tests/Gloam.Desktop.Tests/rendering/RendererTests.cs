/*
 * Builds a scene per test, renders it into a 96 by 96 offscreen context and compares single
 * pixels. Cube makes glowing boxes of a plain colour, Draw renders one picture and reads it back,
 * and AssertColor allows a small difference. With a field of view of 90 degrees, a point at depth
 * z lies 48 / z pixels from the middle per unit of offset, which is where the pixel positions come
 * from. Row 0 is the top of the picture.
 */
using Gloam.Content;

namespace Gloam.Desktop.Tests;

/// <summary>Draws small scenes offscreen, with the camera at the origin looking along z, and reads pixels.</summary>
public sealed class RendererTests : IDisposable
{
    private const int Size = 96;
    private const int Middle = Size / 2;
    private const int Arms = 5;

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private readonly GlContext _context = GlContext.Offscreen(Size, Size);
    private readonly World _world = new();
    private readonly Renderer _renderer;
    private readonly Camera _camera;

    public RendererTests()
    {
        // Waiting for pictures makes textures present in the first draw; the test of a slow sprite
        // turns it off.
        _renderer = new Renderer(_context) { WaitsForPictures = true };
        Display.Resize(Size, Size);
        // Leaves the Arms layer out, so such objects stay unseen until a test adds an overlay
        // camera for them.
        _camera = Scene.Add("Eye").Add(new Camera { FieldOfView = 90, Layers = LayerMask.All.Without(Arms) });
    }

    /// <summary>
    /// The context goes last, because the renderer needs it to free its GL objects.
    /// </summary>
    public void Dispose()
    {
        _world.Dispose();
        _renderer.Dispose();
        _context.Dispose();
    }

    [DisplayFact]
    public void Right_is_right_up_is_up_and_mirrored_things_keep_their_outside()
    {
        // The near face is at z = 3.5 and spans x from 1.5 to 2.5, which is 21 to 34 pixels right
        // of the middle; 26 falls inside.
        Scene.Add(Cube(Red, new(2, 0, 4)));
        Scene.Add(Cube(Green, new(0, 2, 4)));
        var mirrored = Scene.Add(Cube(Blue, new(0, 0, 4)));
        // A negative scale reverses the winding of the triangles. If the outer faces were then
        // dropped, the small red cube inside would show.
        mirrored.LocalScale = new(-1, 1, 1);
        Scene.Add(Cube(Red, new(0, 0, 4))).LocalScale = new(0.5f);

        var picture = Draw();

        AssertColor(Red, picture[Middle + 26, Middle]);
        AssertColor(Green, picture[Middle, Middle - 26]);
        AssertColor(Blue, picture[Middle, Middle]);
    }

    [DisplayFact]
    public void Arms_and_outlines_show_through_a_wall_and_the_filter_tints_them_all()
    {
        Scene.Add(Cube(Blue, new(0, 0, 2))).LocalScale = new(9, 9, 1);
        Scene.Add(Cube(Color.White, new(2, 0, 4))).Layer = Arms;
        var outline = Scene.Add(Cube(Red, new(0, 0, 4))).Add(new Outline { Color = Green, Enabled = false });
        AssertColor(Blue, Draw()[Middle + 26, Middle]);
        AssertColor(Blue, Draw()[Middle, Middle]);

        _camera.Owner.Add(new Camera { IsOverlay = true, FieldOfView = 90, Layers = LayerMask.Of(Arms) });
        outline.Enabled = true;
        AssertColor(Color.White, Draw()[Middle + 26, Middle]);
        // The outline lies over the blue wall at 30 % green.
        AssertColor(new(0, 0.3f, 0.7f), Draw()[Middle, Middle]);

        Scene.Add("Tint").Add(new ColorFilter { Color = Red });
        AssertColor(Red, Draw()[Middle + 26, Middle]);
        // The filter multiplies: white arms turn red, but a blue wall has no red to keep and turns
        // black.
        AssertColor(Color.Black, Draw()[Middle - 26, Middle]);
    }

    [DisplayFact]
    public void A_part_follows_its_joint_into_view_and_hides_with_it()
    {
        var figure = Cube(Red, new(0, 0, -20));
        var shape = figure.Find<MeshView>()!;
        // Hides the plain mesh, so that what is seen comes from the jointed view alone.
        shape.Enabled = false;
        var joint = figure.AddChild("Joint", new(0, 3, 0));
        figure.Add(new JointedMeshView { Mesh = shape.Mesh, Materials = shape.Materials, Joints = [joint] });
        Scene.Add(figure);
        var sky = Draw()[Middle, Middle];

        // Takes the part from z = -20 to 4 while the figure itself stays behind the camera, so
        // visibility has to be judged by the joint.
        joint.LocalPosition += new Vector3(0, 0, 24);
        AssertColor(Red, Draw()[Middle, Middle]);

        joint.Active = false;
        AssertColor(sky, Draw()[Middle, Middle]);
    }

    [DisplayFact]
    public void What_has_long_been_hidden_shows_in_the_very_picture_that_uncovers_it()
    {
        var wall = Scene.Add(Cube(Blue, new(0, 0, 2)));
        var ball = Scene.Add(Cube(Red, new(0, 0, 6))).Find<MeshView>()!;
        ball.Mesh = Model.Of(mesh => mesh.Paint(Color.White).Sphere(Vector3.Zero, 0.5f, sides: 120)).Mesh;
        // Gives the renderer many pictures in which the ball is covered, so that it may come to
        // treat it as hidden.
        for (var picture = 0; picture < 20; picture++)
            AssertColor(Blue, Draw()[Middle, Middle]);

        // The wall now begins at x = 0.1, which just clears the line through the middle. There is
        // one draw after this, so the ball may not appear a picture late.
        wall.Position += new Vector3(0.6f, 0, 0);

        AssertColor(Red, Draw()[Middle, Middle]);
    }

    [DisplayFact]
    public void Scenery_shades_the_ground_on_the_side_away_from_the_sun()
    {
        var (roof, ground) = (new Vector3(0, 2, 0), new Vector3(0, -0.5f, 0));
        var model = Model.Of(mesh => mesh.Paint(0x808080).Box(ground, new(40, 1, 40)).Box(roof, new(2, 0.2f, 2)));
        var place = Scene.Add("Place");
        place.Add(new SceneryView(new([new(model.Mesh, model.Materials, Matrix4x4.Identity)], [], [])));
        // The sun is pure red and the sky pure blue, so the red channel alone tells sunlight from
        // shade.
        var atmosphere = place.Add(new Atmosphere { ToSun = new(-1, 1, 0), SunColor = Red, SkyLight = Blue });
        (_camera.Owner.Position, _camera.Owner.Euler) = (new(0, 8, 0), new(90, 0, 0));

        foreach (var side in (int[])[1, -1])
        {
            atmosphere.ToSun = new(-side, 1, 0);
            var picture = Draw();
            // From 8 units up, a unit on the ground is 6 pixels. A sun at 45 degrees throws the
            // shadow of a roof 2 units high about 2 units, or 12 pixels, sideways; 13 is in the
            // shade yet outside the roof, which covers about 8.
            Assert.InRange(picture[Middle + 13 * side, Middle].R, 0, 0.02f);
            Assert.InRange(picture[Middle - 13 * side, Middle].R, 0.2f, 0.5f);
        }
    }

    [DisplayFact]
    public void A_template_is_pictured_once_upright_and_clear_around_while_a_model_is_pictured_live()
    {
        var builds = 0;
        var template = new TemplatePicture("Tower", 64, 64, () =>
        {
            builds++;
            var tower = Cube(Red, Vector3.Zero);
            tower.AddChild(Cube(Green, Vector3.UnitY));
            return tower;
        })
        {
            Direction = Vector3.UnitZ,
        };
        // A backdrop that shows wherever the template's picture is transparent.
        Scene.Add(Cube(Blue, new(0, 0, 3))).LocalScale = new(9, 9, 1);
        var screen = Scene.Add("Screen").Add(new SpriteView { Sprite = new(template), Size = new(2) });
        // At depth 1 a sprite of size 2 fills the view exactly, so the picture maps onto the
        // screen.
        screen.Owner.Position = Vector3.UnitZ;

        AssertColor(Green, Draw()[Middle, Middle - 20]);
        AssertColor(Red, Draw()[Middle, Middle + 20]);
        AssertColor(Blue, Draw()[Middle + 30, Middle]);
        // Three draws have passed, so the template was not built again for each.
        Assert.Equal(1, builds);

        // Stands far aside and is never added to the scene, so it can be seen only through its
        // picture.
        var subject = Cube(Red, new(50, 0, 0));
        screen.Sprite = new(new ModelPicture("Model", 64, 64) { Subject = subject });
        AssertColor(Red, Draw()[Middle, Middle]);
        subject.Find<MeshView>()!.Materials = [new Material { Color = Green, Glow = 1 }];
        AssertColor(Green, Draw()[Middle, Middle]);
    }

    [DisplayFact]
    public void The_world_is_left_out_only_behind_a_panel_that_hides_it()
    {
        Display.PostProcessing = false;
        var wall = Scene.Add(Cube(Red, new(0, 0, 2)));
        wall.LocalScale = new(9, 9, 1);
        // The large radius rounds the corners off, so pixel (3, 3) lies outside the panel although
        // it is stretched over the canvas.
        var panel = Scene.Add("Canvas").Add(new UiCanvas()).Owner.AddChild("Panel")
            .Add(new UiImage { Shape = new UiShape { Radius = 400 }, Color = Blue });
        panel.Rect.Stretch();

        AssertColor(Blue, Draw()[Middle, Middle]);
        // The wall changes colour while mostly covered; green in the corner proves that the world
        // was drawn anew and not left out.
        wall.Find<MeshView>()!.Materials = [new Material { Color = Green, Glow = 1 }];
        AssertColor(Green, Draw()[3, 3]);

        panel.Shape = UiShape.Plain;
        AssertColor(Blue, Draw()[3, 3]);
        // Half blue over the green wall: once the panel lets light through, the world must be
        // drawn again.
        panel.Color = Blue.WithAlpha(0.5f);
        AssertColor(new(0, 0.5f, 0.5f), Draw()[Middle, Middle]);
    }

    [DisplayFact]
    public void A_sprite_that_is_slow_to_paint_appears_late_rather_than_hold_the_picture_up()
    {
        using var mayFinish = new ManualResetEventSlim();
        var slow = new Texture("Slow", 3, 2, () =>
        {
            // Holds the painting back until the test allows it. The time limit keeps a renderer
            // that does wait from hanging the test for good.
            mayFinish.Wait(TimeSpan.FromSeconds(10));
            return new Pixels(3, 2, [.. Enumerable.Repeat(Green.Pack(), 6)]);
        });
        Scene.Add(Cube(Blue, new(0, 0, 3))).LocalScale = new(9, 9, 1);
        Scene.Add("Sign").Add(new SpriteView { Sprite = new(slow) }).Owner.Position = Vector3.UnitZ;

        _renderer.WaitsForPictures = false;
        AssertColor(Blue, Draw()[Middle, Middle]);

        // Has to come before waiting is turned on, or the next draw would sit out the ten seconds.
        mayFinish.Set();
        _renderer.WaitsForPictures = true;
        AssertColor(Green, Draw()[Middle, Middle]);
    }

    /// <summary>
    /// Full glow lets tests expect the plain colour without a light. The cube is not in the scene
    /// until the caller adds it.
    /// </summary>
    private static SceneObject Cube(Color color, Vector3 at)
    {
        var cube = new SceneObject("Cube") { LocalPosition = at };
        var mesh = Model.Of(builder => builder.Paint(Color.White).Box(Vector3.Zero, Vector3.One)).Mesh;
        cube.Add(new MeshView { Mesh = mesh, Materials = [new Material { Color = color, Glow = 1 }] });
        return cube;
    }

    /// <summary>
    /// Compares RGB as a distance, leaving alpha out; 0.05 is about 13 steps of 255 in one channel.
    /// </summary>
    private static void AssertColor(Color expected, Color seen) =>
        Assert.True(Vector3.Distance(expected.Rgb, seen.Rgb) < 0.05f, $"Expected {expected}, saw {seen}.");

    private Pixels Draw()
    {
        _renderer.Draw();
        // Makes a GL error fail the test even where the pixels happen to look right.
        Assert.Equal(Silk.NET.OpenGL.GLEnum.NoError, _context.Gl.GetError());
        return _context.ReadPixels();
    }
}
