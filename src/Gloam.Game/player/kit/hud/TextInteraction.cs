/*
 * Asks the character's Interactor for its target on each tick and sets the animator's flag by
 * whether there is one; without a target the last text stays in place.
 */
namespace Kestrow.Brasswick.Interface;

/// <summary>Names what can be done with the interactable in reach.</summary>
public sealed class TextInteraction : Element
{
    internal Animator animator = null!;
    internal UiText textToModify = null!;
    internal string stateName = "Visible";

    protected override void Tick()
    {
        var interactable = characterBehaviour.FindInChildren<Interactor>()?.GetInteractable();
        animator.SetBool(stateName, interactable is not null);
        if (interactable is not null)
            textToModify.Text = interactable.GetInteractionText().ToUpperInvariant();
    }
}
