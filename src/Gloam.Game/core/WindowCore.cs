namespace Gloam;

/// <summary>A window, which lives in the scene for the whole run and is only switched on and off.</summary>
public class WindowCore : Component
{
    /// <summary>Whether the window's own object is on, whatever its parents are.</summary>
    public bool Opened => Owner.Active;

    public virtual void Show() => Owner.Active = true;

    public virtual void Hide() => Owner.Active = false;
}
