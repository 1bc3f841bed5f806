namespace Gloam.Engine;

/// <summary>The measurer with which the world's texts are laid out; a rough guess until real fonts are given.</summary>
public static class UiFonts
{
    public static ITextMeasurer Measurer
    {
        get => PerWorld<Choice>.Value.Measurer;
        set
        {
            if (value == Measurer)
                return;

            PerWorld<Choice>.Value.Measurer = value;
            foreach (var canvas in UiCanvas.All)
                UiLayout.InvalidateTree(canvas.Owner);
        }
    }

    private sealed class Choice
    {
        public ITextMeasurer Measurer { get; set; } = new Guess();
    }

    private sealed class Guess : ITextMeasurer
    {
        public float Advance(int codePoint, FontWeight weight) => TextLayout.IsIdeograph(codePoint) ? 1 : 0.5f;
    }
}
