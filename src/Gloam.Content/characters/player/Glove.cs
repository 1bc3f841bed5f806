namespace Gloam.Content;

/// <summary>A hand in one pose, drawn round the origin that it holds.</summary>
internal sealed record Glove(Model Model, Vector3 Wrist)
{
    /// <summary>Adds the hand as a bone, and answers its wrist for an arm to reach for.</summary>
    public SceneObject AddTo(SceneObject parent, string bone, Vector3 at) =>
        Model.AddTo(parent, bone, at).AddChild("Wrist", Wrist);
}
