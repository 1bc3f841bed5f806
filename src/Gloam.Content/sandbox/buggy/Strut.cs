namespace Gloam.Content;

/// <summary>Stretches a spring that is drawn 1 m long to the hub of its wheel.</summary>
internal sealed class Strut : Component
{
    /// <summary>A sibling of this object.</summary>
    public required SceneObject Hub { get; init; }

    public void Stretch()
    {
        var reach = Hub.LocalPosition - Owner.LocalPosition;
        Owner.LocalRotation = Rotations.Looking(reach);
        Owner.LocalScale = new(1, 1, reach.Length());
    }

    protected override void OnLateFrame() => Stretch();
}
