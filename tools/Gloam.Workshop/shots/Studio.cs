using System.Runtime.InteropServices;
using Gloam.Content;
using Gloam.Desktop;
using SkiaSharp;

namespace Gloam.Workshop;

/// <summary>A fresh world with the game's content, and the means to arrange and photograph it.</summary>
internal sealed class Studio : IDisposable
{
    private const float GroundSize = 400;

    private readonly GlContext _context;
    private readonly Renderer _renderer;
    private readonly string _path;
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("gloam-shot-");
    private Camera? _camera;
    private bool _hasSnapped;

    public Studio(GlContext context, Renderer renderer, string pathWithoutExtension)
    {
        (_context, _renderer, _path) = (context, renderer, pathWithoutExtension);
        World = GameContent.NewWorld(new WorldOptions { Seed = 1, DataDirectory = _data.FullName });
        Display.Resize(context.PixelSize.Width, context.PixelSize.Height);
        UiFonts.Measurer = Fonts.Shared;
        LocalServices.CreateUnattended().Install();
    }

    public World World { get; }

    /// <summary>Starts the game in this world, as the desktop host does.</summary>
    public void Boot() => Scene.Load(GameContent.StartScene);

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
            World.Step();
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / Clock.FrameSeconds));

    /// <summary>Places the template at a resource path, turned by so many degrees.</summary>
    public SceneObject Place(string path, Vector3 at = default, float yaw = 0) =>
        Assets.Load<Template>(path).Place(at, Rotations.Euler(0, yaw, 0));

    /// <summary>Looks through a camera of the studio's own, in place of any that the world has.</summary>
    public Camera Look(Vector3 from, Vector3 at, float fieldOfView = 60)
    {
        _camera ??= Scene.Add("Studio camera").Add(new Camera { Priority = int.MaxValue });
        _camera.Owner.Position = from;
        _camera.Owner.LookAt(at);
        _camera.FieldOfView = fieldOfView;
        return _camera;
    }

    /// <summary>Lays solid paving at height 0 under a fair sky, for things to be shown on.</summary>
    public void Ground()
    {
        var (centre, size) = (-Vector3.UnitY / 2, new Vector3(GroundSize, 1, GroundSize));
        var slab = Model.Of(mesh => mesh.Paint(Surfaces.Pavement).Box(centre, size));
        var scenery = new Scenery(
            [new(slab.Mesh, slab.Materials, Matrix4x4.Identity)], [new(centre, size, Quaternion.Identity)], []);
        var ground = new SceneObject("Ground");
        ground.Add(new SceneryView(scenery));
        ground.Add(new BoxCollider { Centre = centre, Size = size });
        ground.Add(new Atmosphere { MovingShadows = true });
        Scene.Add(ground);
    }

    /// <summary>Takes a picture now, named after the shot and the suffix. A shot that calls it gets no other.</summary>
    public void Snap(string suffix = "")
    {
        _hasSnapped = true;
        _renderer.Draw();
        var pixels = _context.ReadPixels();
        var path = suffix.Length == 0 ? $"{_path}.png" : $"{_path}-{suffix}.png";
        var format = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(pixels.Data.AsSpan()));
        using var png = image.Encode();
        File.WriteAllBytes(path, png.AsSpan());
        Console.WriteLine(path);
    }

    public void Take(Shot shot)
    {
        shot.Arrange(this);
        if (_hasSnapped)
            return;

        Step();
        Snap();
    }

    public void Dispose()
    {
        World.Dispose();
        _data.Delete(recursive: true);
    }
}
