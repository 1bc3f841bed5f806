namespace Gloam.Engine;

/// <summary>A component that takes part in the picture while it is active. The renderer only reads it.</summary>
public abstract class Visual : Component
{
    private LightMemory _light;

    /// <summary>The baked light on it at a point, which changes gently from one call to the next.</summary>
    public LightProbe LightAt(LightField field, Vector3 point) => _light.At(field, point);

    protected override void OnEnabled() => Roster<Visual>.Join(this);

    protected override void OnDisabled() => Roster<Visual>.Leave(this);
}
