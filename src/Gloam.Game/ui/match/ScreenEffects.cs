namespace Gloam;

/// <summary>Tints the whole picture: red when the player dies.</summary>
public sealed class ScreenEffects : Singleton<ScreenEffects>
{
    private static readonly Color DeathTint = new(1, 0, 0);

    internal ColorFilter _weaponVolume = null!;

    private Tween? _fade;

    public enum Effects
    {
        Normal,
        Death,
    }

    public void ShowWeaponEffect(Effects effect, float time)
    {
        if (effect is not (Effects.Normal or Effects.Death))
            return;

        // A fade left running would paint over this call, and could leave the menu red.
        _fade?.Stop();
        var tint = effect == Effects.Death ? DeathTint : Color.White;
        if (time > 0)
            _fade = Tween.Run(this, _weaponVolume.Color, tint, time, color => _weaponVolume.Color = color);
        else
            _weaponVolume.Color = tint;
    }
}
