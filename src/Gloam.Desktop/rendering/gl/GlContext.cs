/*
 * Opens an SDL window with an OpenGL 3.3 core context, and lets callers draw through the loaded
 * API, present the result or read it back. The constructor works in a fixed order: video
 * subsystem, attributes, window, context, and last the GL functions, which are looked up once a
 * context is current. If the subsystem, window or context cannot be had, it throws
 * CannotStartException. Dispose releases them in reverse.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Gloam.Desktop;

/// <summary>A window with an OpenGL 3.3 context that is current on the thread that opened it.</summary>
internal sealed unsafe class GlContext : IDisposable
{
    /// <summary>
    /// Looked for anywhere in the driver's renderer string, whatever the case, so details around
    /// the name do not matter.
    /// </summary>
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swiftshader", "software", "basic"];

    private readonly SDL_GLContextState* _context;

    /// <exception cref="CannotStartException">There is no display, or no OpenGL 3.3 on it.</exception>
    public GlContext(string title, int width, int height, SDL_WindowFlags flags)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new CannotStartException($"Gloam found no display to open its window on ({SDL_GetError()}).");

        // Attributes affect only what is created after them, so they precede both the window and
        // the context.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        Window = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        _context = Window is null ? null : SDL_GL_CreateContext(Window);
        if (_context is null)
        {
            // Read before Dispose, whose own SDL calls could replace the message.
            var reason = SDL_GetError();
            Dispose();
            throw new CannotStartException($"Gloam needs OpenGL 3.3, which this display does not offer ({reason}).");
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        Device = Gl.GetStringS(StringName.Renderer);
        IsSoftware = SoftwareRenderers.Any(name => Device.Contains(name, StringComparison.OrdinalIgnoreCase));
    }

    public SDL_Window* Window { get; }

    public GL Gl { get; }

    public string Device { get; }

    /// <summary>Whether the processor does the drawing, so that every pixel is dear.</summary>
    public bool IsSoftware { get; }

    /// <summary>
    /// Asked anew each time, so it follows a resize. On a dense display it can exceed the size
    /// given to the constructor.
    /// </summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Window, &width, &height);
            return (width, height);
        }
    }

    /// <summary>A context that nobody sees. On Linux it needs no display at all.</summary>
    public static GlContext Offscreen(int width, int height)
    {
        // SDL picks its driver when the video subsystem starts, so the hint must come before the
        // constructor.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen"u8);
        return new GlContext("Gloam", width, height, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    public void Present() => SDL_GL_SwapWindow(Window);

    /// <summary>The picture that has been drawn and not yet presented.</summary>
    public Pixels ReadPixels()
    {
        var (width, height) = PixelSize;
        var upsideDown = new uint[width * height];
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        Gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, upsideDown.AsSpan());

        var pixels = new Pixels(width, height);
        var opaque = Color.Black.Pack();
        // OpenGL's first row is the lowest. In a picture 4 wide and 3 high, i = 1 goes to (3 - 1 -
        // 0) * 4 + 1 = 9, in the last row.
        for (var i = 0; i < upsideDown.Length; i++)
            pixels.Data[(height - 1 - i / width) * width + i % width] = upsideDown[i] | opaque;
        return pixels;
    }

    public void Dispose()
    {
        // Either pointer is null when the constructor gave up halfway.
        if (_context is not null)
            SDL_GL_DestroyContext(_context);
        if (Window is not null)
            SDL_DestroyWindow(Window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
