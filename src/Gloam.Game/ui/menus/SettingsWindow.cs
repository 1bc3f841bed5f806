/*
 * Copies the saved settings into the controls on Show and writes them back on Hide. In between, a
 * change stays in the controls unless Save is called, which also has Settings apply the sound and
 * vibration choices.
 */
using Vorrin.Saves;

namespace Gloam;

/// <summary>Sound, vibration and look sensitivity, and during a match the way back to the menu.</summary>
public sealed class SettingsWindow : WindowCore
{
    public const float LeastSensitivity = 0.03f;
    public const float MostSensitivity = 0.5f;

    private static readonly Vector2 PanelPosition = new(0, 31);

    internal UiToggle _sounds = null!;
    internal UiToggle _vibro = null!;
    internal UiSlider _cameraSensitivity = null!;
    internal SceneObject _menuButton = null!;
    internal UiRect _windowRoot = null!;

    public override void Show()
    {
        base.Show();
        _sounds.IsOn = Saves.Sounds;
        _vibro.IsOn = Saves.Vibro;
        _cameraSensitivity.Value = Saves.CameraSensitivity;
        _menuButton.Active = !Interface.Instance.Windows.Menu.Opened;
        _windowRoot.Owner.LocalScale = Vector3.One;
        // Scale and position are set after base.Show, so they win over any values that call leaves
        // behind.
        _windowRoot.AnchoredPosition = PanelPosition;
    }

    public override void Hide()
    {
        base.Hide();
        Save();
    }

    public void Save()
    {
        Saves.Sounds = _sounds.IsOn;
        Saves.Vibro = _vibro.IsOn;
        Saves.CameraSensitivity = _cameraSensitivity.Value;
        Settings.Instance.UpdateSettings();
    }

    public void GoToMenu()
    {
        // Leaving goes through the respawn window's own way to the menu. The Hide that follows
        // also saves whatever the player changed here.
        Interface.Instance.Windows.Respawn.Menu();
        Hide();
    }

    public void OpenPrivacy() => GameServices.Current.Pages.Open(GameServices.Current.Settings.PrivacyUrl);
}
