using System.Runtime.CompilerServices;

namespace Gloam.Desktop;

/// <summary>What all shaders share while one view is drawn; laid out as the block in common.glsl.</summary>
internal struct ViewUniforms
{
    public const int MostLights = 4;

    public Matrix4x4 WorldToClip;
    public Matrix4x4 WorldToShadow;
    public Matrix4x4 WorldToMovingShadow;
    public Vector4 Eye;
    public Vector4 ToSun;
    public Vector4 SunLight;
    public Vector4 SkyLight;
    public Vector4 GroundLight;
    public Vector4 FogColor;
    public Vector4 Filter;
    public Vector2 FogRamp;

    /// <summary>How far a point is lifted off its surface before each shadow map is asked about it.</summary>
    public Vector2 ShadowTexels;

    public Vector2 Pixel;
    public float Vignette;
    public float Time;

    /// <summary>Each light's position, and one over its range.</summary>
    public PerLight LightPlaces;

    public PerLight LightColors;

    [InlineArray(MostLights)]
    public struct PerLight
    {
        private Vector4 _first;
    }
}
