namespace Kestrow.Brasswick.Interface;

/// <summary>Says whether the cursor is locked.</summary>
public sealed class TextMouseLock : ElementText
{
    protected override void Tick() =>
        textMesh.Text = characterBehaviour.IsCursorLocked() ? "Cursor Locked" : "Cursor Unlocked";
}
