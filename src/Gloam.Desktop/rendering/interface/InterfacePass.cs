using Gloam.Content;
using Silk.NET.OpenGL;

namespace Gloam.Desktop;

/// <summary>Draws all canvases over the picture in the window.</summary>
internal sealed class InterfacePass : IDisposable
{
    private readonly GL _gl;
    private readonly TextureCache _textures;
    private readonly UiDrawList _list = new();
    private readonly List<uint> _pictures = [];
    private readonly QuadBatch _batch;
    private readonly ImagePainter _images;
    private readonly TextPainter _texts;

    public InterfacePass(GL gl, TextureCache textures)
    {
        _gl = gl;
        _textures = textures;
        _batch = new QuadBatch(gl);
        Glyphs = new GlyphAtlas(gl);
        Glyphs.Emptying += _batch.Flush;
        _images = new ImagePainter(_batch);
        _texts = new TextPainter(_batch, Glyphs);
    }

    public GlyphAtlas Glyphs { get; }

    public Covers Covers { get; } = new();

    /// <summary>Lists what is to be drawn, and starts painting all its pictures at once, in the background.</summary>
    public void Prepare()
    {
        UiFonts.Measurer = Fonts.Shared;
        _list.Collect();
        Covers.Find(_list.Items);
        foreach (ref readonly var item in _list.Items)
            _textures.Prepare((item.Graphic as UiImage)?.Sprite?.Texture);
    }

    /// <summary>Draws what was prepared. Leaves depth testing and culling off, and premultiplied blending on.</summary>
    public void Draw()
    {
        var items = _list.Items;
        var scale = UiScreen.Scale;

        // Fetching a picture may upload or render it, which must not happen in the middle of a batch.
        _pictures.Clear();
        foreach (ref readonly var item in items)
            _pictures.Add(item.Graphic is UiImage { Sprite: { } sprite } ? _textures.GetIfReady(sprite.Texture) : 0);

        SetState();
        _batch.Begin(UiScreen.Pixels, Glyphs.Handle);
        for (var i = 0; i < items.Length; i++)
        {
            if (Covers.Count == 0 || !Covers.Hide(items[i].Pose, i))
                Paint(items[i].Graphic, items[i].Pose, _pictures[i], scale);
        }

        _batch.Flush();
        _gl.Disable(EnableCap.ScissorTest);
        _gl.BindVertexArray(0);
    }

    /// <summary>Draws nothing to be seen, with the shader and the kind of picture given.</summary>
    public void Rehearse(QuadFeatures features, Engine.Texture? picture = null)
    {
        var handle = picture is null ? Glyphs.Handle : _textures.Get(picture);
        SetState();
        _batch.Begin(UiScreen.Pixels, Glyphs.Handle);
        _batch.UsePicture(handle);
        _batch.AddStandIn(features);
        _batch.Flush();
        _gl.Disable(EnableCap.ScissorTest);
    }

    public void Dispose()
    {
        _batch.Dispose();
        Glyphs.Dispose();
    }

    private void SetState()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gl.Viewport(0, 0, (uint)Display.Width, (uint)Display.Height);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Enable(EnableCap.Blend);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    private void Paint(UiGraphic graphic, in UiPose pose, uint picture, float scale)
    {
        _batch.ClipTo(new UiBox(Vector2.Round(pose.Clip.Min * scale), Vector2.Round(pose.Clip.Max * scale)));
        switch (graphic)
        {
            case UiText text:
                _texts.Paint(text, pose, scale);
                break;
            case UiImage image:
                _images.Paint(image, picture, pose, PixelFrame.Of(pose, scale));
                break;
            case UiShine shine:
                _images.Paint(shine, pose, PixelFrame.Of(pose, scale));
                break;
        }
    }
}
