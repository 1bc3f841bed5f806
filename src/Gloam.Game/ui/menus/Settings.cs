using Vorrin.Saves;

namespace Gloam;

/// <summary>Applies the saved sound and vibration choices; it must sit on an active object to be found.</summary>
public sealed class Settings : Singleton<Settings>
{
    public void UpdateSettings()
    {
        SoundListener.Volume = Saves.Sounds ? 1 : 0;
        GameServices.Current.Haptics.Enabled = Saves.Vibro;
    }

    public void Show() => Interface.Instance.Windows.Settings.Show();

    protected override void OnCreate() => UpdateSettings();
}
