/*
 * Stores the lean axis when its input event arrives and writes it to the animator in every frame.
 * Any value but 0 counts as leaning, and an event received while the cursor is free resets it to
 * 0.
 */
namespace Kestrow.Brasswick;

/// <summary>Passes a lean axis on to the arms' animator.</summary>
public sealed class LeaningInput : Component
{
    internal CharacterBehaviour characterBehaviour = null!;
    internal Animator characterAnimator = null!;

    private float leaningInput;
    private bool isLeaning;

    public void Lean(InputContext context) =>
        leaningInput = characterBehaviour.IsCursorLocked() ? context.Value.X : 0;

    protected override void OnFrame()
    {
        isLeaning = leaningInput != 0;
        characterAnimator.SetFloat(AHashes.LeaningInput, leaningInput);
        characterAnimator.SetBool(AHashes.Leaning, isLeaning);
    }
}
