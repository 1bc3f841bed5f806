using System.Text.Json;
using Silk.NET.OpenGL;

namespace Gloam.Desktop;

/// <summary>
/// Compiles the scene's shaders from their embedded sources as they are needed. A software renderer keeps a megabyte
/// or two for each, so those that only some place needed can be let go.
/// </summary>
internal sealed class ShaderLibrary(GL gl) : IDisposable
{
    public const uint ViewBinding = 0;

    // Unit 0 holds the texture of what is being drawn.
    public const int LightMapUnit = 1;
    public const int ShadowUnit = 2;
    public const int MovingShadowUnit = 3;

    private readonly Dictionary<(string Name, ShaderFeatures Features), Entry> _shaders = [];
    private long _picture;

    /// <summary>
    /// Whether the shaders compiled from now on are kept for good, as the menu's are: it draws its pictures seldom,
    /// and a window must not wait for one of them.
    /// </summary>
    public bool KeepsNewShaders { get; set; } = true;

    /// <summary>Puts a shader in use.</summary>
    public Shader Use(string name, ShaderFeatures features = ShaderFeatures.None)
    {
        if (!_shaders.TryGetValue((name, features), out var entry))
            _shaders[(name, features)] = entry = new(Compile(name, features), KeepsNewShaders);
        entry.LastUsed = _picture;
        entry.Shader.Use();
        return entry.Shader;
    }

    /// <summary>Call once for each picture.</summary>
    public void EndPicture() => _picture++;

    /// <summary>Frees the shaders not kept for good that none of the last so many pictures has used.</summary>
    public void KeepOnlyLast(int pictures)
    {
        foreach (var (key, entry) in _shaders)
        {
            if (!entry.IsLasting && _picture - entry.LastUsed > pictures)
            {
                entry.Shader.Dispose();
                _shaders.Remove(key);
            }
        }
    }

    public void Dispose()
    {
        foreach (var entry in _shaders.Values)
            entry.Shader.Dispose();
        _shaders.Clear();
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

    private sealed record Entry(Shader Shader, bool IsLasting)
    {
        public long LastUsed { get; set; }
    }
}
