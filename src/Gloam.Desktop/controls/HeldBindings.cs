using Gloam.Content;

namespace Gloam.Desktop;

/// <summary>Which keys and mouse buttons are down, whether or not their controls can be reached.</summary>
internal sealed class HeldBindings
{
    private readonly HashSet<Binding> _down = [];
    private readonly HashSet<Binding> _struck = [];

    public bool IsDown(Binding binding) => _down.Contains(binding);

    /// <summary>Whether it went down since it was last answered, even if it is up again by now.</summary>
    public bool WasStruck(Binding binding) => _struck.Contains(binding);

    /// <summary>Whether it is down or was struck; the stroke is used up.</summary>
    public bool Answer(Binding binding) => _struck.Remove(binding) || IsDown(binding);

    public void Set(Binding binding, bool isDown)
    {
        if (!isDown)
            _down.Remove(binding);
        else if (_down.Add(binding))
            _struck.Add(binding);
    }

    public void Clear()
    {
        _down.Clear();
        _struck.Clear();
    }
}
