/*
 * Paints the sky with a single triangle that has no vertex data behind it. The shader gets the
 * view's axes, the atmosphere's colours and a repeating cloud texture, which is made once and kept
 * until Dispose.
 */
using Silk.NET.OpenGL;

namespace Gloam.Desktop;

/// <summary>Fills whatever the solid surfaces left uncovered with sky, sun, stars and drifting clouds.</summary>
internal sealed class Sky(SceneResources resources) : IDisposable
{
    /// <summary>
    /// OpenGL's core profile wants a vertex array bound for any draw, even one that reads no
    /// attributes.
    /// </summary>
    private readonly uint _noVertices = resources.Gl.GenVertexArray();
    private readonly GpuTexture _clouds =
        new(resources.Gl, CloudNoise.Size, CloudNoise.Size, CloudNoise.Texels, repeats: true);

    public void Draw(Atmosphere atmosphere, in View view)
    {
        var gl = resources.Gl;
        var shader = resources.Shaders.Use("sky", atmosphere.Stars > 0 ? ShaderFeatures.Stars : ShaderFeatures.None);
        shader.Set(
            "uLens", [new(view.Forward, 0), new(view.Right * view.Slopes.X, 0), new(view.Up * view.Slopes.Y, 0)]);
        shader.Set("uZenith", atmosphere.Zenith.Rgb);
        shader.Set("uHorizon", atmosphere.Horizon.Rgb);
        // The fourth number is full from an intensity of 0.25 up; 0.1 gives 0.4.
        shader.Set("uSun", new Vector4(atmosphere.SunColor.Rgb, Maths.Clamp01(atmosphere.SunIntensity * 4)));
        shader.Set("uClouds", new Vector4(atmosphere.CloudColor.Rgb, atmosphere.Clouds));
        shader.Set("uStars", atmosphere.Stars);

        gl.Disable(EnableCap.CullFace);
        gl.BindTexture(TextureTarget.Texture2D, _clouds.Handle);
        gl.BindVertexArray(_noVertices);
        gl.DepthMask(false);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        // Clearing the depth obeys this mask too, so it must be on again for whatever clears next.
        gl.DepthMask(true);
    }

    public void Dispose()
    {
        resources.Gl.DeleteVertexArray(_noVertices);
        _clouds.Dispose();
    }
}
