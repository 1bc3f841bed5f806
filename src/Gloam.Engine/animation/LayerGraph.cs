namespace Gloam.Engine;

/// <summary>An <see cref="AnimatorLayer"/> with its names resolved, shared by all animators of a controller.</summary>
internal sealed record LayerGraph(string Name, float Weight, bool Additive, AnimatorState[] States)
{
    public int IndexOf(string state)
    {
        for (int i = 0; i < States.Length; i++)
        {
            if (States[i].Name == state)
                return i;
        }

        return -1;
    }
}
