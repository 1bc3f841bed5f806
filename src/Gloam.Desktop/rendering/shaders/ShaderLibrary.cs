using System.Text.Json;
using Silk.NET.OpenGL;

namespace Gloam.Desktop;

/// <summary>Compiles the scene's shaders from their embedded sources as they are needed.</summary>
internal sealed class ShaderLibrary(GL gl) : IDisposable
{
    public const uint ViewBinding = 0;

    // Unit 0 holds the texture of what is being drawn.
    public const int LightMapUnit = 1;
    public const int ShadowUnit = 2;
    public const int MovingShadowUnit = 3;

    private readonly Dictionary<(string Name, ShaderFeatures Features), Shader> _shaders = [];

    /// <summary>Puts a shader in use.</summary>
    public Shader Use(string name, ShaderFeatures features = ShaderFeatures.None)
    {
        if (!_shaders.TryGetValue((name, features), out var shader))
            _shaders[(name, features)] = shader = Compile(name, features);
        shader.Use();
        return shader;
    }

    public void Dispose()
    {
        foreach (var shader in _shaders.Values)
            shader.Dispose();
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderLibrary).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private Shader Compile(string name, ShaderFeatures features)
    {
        var symbols = Enum.GetValues<ShaderFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString()))
            .Append($"MOST_JOINTS {JointedMeshView.MostJoints}")
            .Append(FormattableString.Invariant($"BRIGHTEST_LAMPS {LightMap.Brightest:F1}"));
        var head = string.Concat(symbols.Select(symbol => $"#define {symbol}\n")) + Read("common.glsl");
        var shader = new Shader(gl, head + Read($"{name}.vert"), $"#define FRAGMENT\n{head}{Read($"{name}.frag")}");
        shader.Use();
        shader.BindBlock("View", ViewBinding);
        shader.Set("uLightMap", LightMapUnit);
        shader.Set("uShadowMap", ShadowUnit);
        shader.Set("uMovingShadowMap", MovingShadowUnit);
        return shader;
    }
}
