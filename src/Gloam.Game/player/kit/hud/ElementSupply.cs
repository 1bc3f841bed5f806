namespace Kestrow.Brasswick.Interface;

/// <summary>A count that takes on a warning colour as it runs out.</summary>
public abstract class ElementSupply : ElementText
{
    internal bool updateColor = true;
    internal float emptySpeed = 1.5f;
    internal Color emptyColor = new(1, 0, 0);

    protected void ShowSupply(int current, int total)
    {
        ShowNumber(current);
        if (updateColor)
            textMesh.Color = Color.Mix(emptyColor, Color.White, total > 0 ? emptySpeed * current / total : 0);
    }
}
