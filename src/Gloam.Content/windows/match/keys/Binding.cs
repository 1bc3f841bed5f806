namespace Gloam.Content;

/// <summary>A key, or with <see cref="Key.None"/> a part of the mouse, and what its key cap says.</summary>
public sealed record Binding(Key Key, string Cap)
{
    public Binding(Key key)
        : this(key, key.ToString().Replace("Digit", ""))
    {
    }
}
