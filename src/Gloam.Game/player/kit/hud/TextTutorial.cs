namespace Kestrow.Brasswick.Interface;

/// <summary>Swaps a prompt for the tutorial while the player asks for it.</summary>
public sealed class TextTutorial : Element
{
    internal UiText prompt = null!;
    internal UiText tutorial = null!;

    protected override void Tick()
    {
        tutorial.Enabled = characterBehaviour.IsTutorialTextVisible();
        prompt.Enabled = !tutorial.Enabled;
    }
}
