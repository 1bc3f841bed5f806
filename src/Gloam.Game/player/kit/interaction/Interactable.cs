namespace Kestrow.Brasswick;

/// <summary>Something that an <see cref="Interactor"/> can use.</summary>
public abstract class Interactable : Component
{
    internal string interactionText = "";

    public virtual string GetInteractionText() => interactionText;

    public abstract void Interact(SceneObject actor);
}
