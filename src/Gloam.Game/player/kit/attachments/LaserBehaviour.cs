namespace Kestrow.Brasswick;

/// <summary>A laser or lamp under a weapon's barrel.</summary>
public abstract class LaserBehaviour : Component
{
    public abstract Sprite? GetSprite();
    public abstract bool GetTurnOffWhileRunning();
    public abstract bool GetTurnOffWhileAiming();
    public abstract void Toggle();

    /// <summary>Shows the beam if the laser is switched on.</summary>
    public abstract void Reapply();

    /// <summary>Hides the beam without switching the laser off.</summary>
    public abstract void Hide();
}
