namespace Gloam.Engine;

/// <summary>The ears in the scene. Of several, the one enabled last hears; with none, all sounds are flat.</summary>
public sealed class SoundListener : Component
{
    /// <summary>The volume of everything, from 0 to 1.</summary>
    public static float Volume
    {
        get => Mixer.Current.Volume;
        set => Mixer.Current.Volume = value > 0 ? Math.Min(value, 1) : 0;
    }

    internal static SoundListener? Current => Roster<SoundListener>.Members is [.., var last] ? last : null;

    protected override void OnEnabled() => Roster<SoundListener>.Join(this);

    protected override void OnDisabled() => Roster<SoundListener>.Leave(this);
}
