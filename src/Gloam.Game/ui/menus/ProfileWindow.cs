using Vorrin.Saves;

namespace Gloam;

/// <summary>Edits the player's name.</summary>
public sealed class ProfileWindow : WindowCore
{
    /// <summary>In characters as a reader counts them.</summary>
    public const int LongestName = 20;

    internal UiTextInput _nameField = null!;
    internal UiButton _saveButton = null!;

    private bool HasName => !string.IsNullOrWhiteSpace(_nameField.Text);

    public override void Show()
    {
        _nameField.Text = Saves.PlayerName;
        base.Show();
    }

    public override void Hide()
    {
        Interface.Instance.Windows.Menu.UpdatePlayerName();
        base.Hide();
    }

    public void Save()
    {
        // The button follows the field a frame late.
        if (!HasName)
            return;
        Saves.PlayerName = _nameField.Text;
        Hide();
    }

    protected override void OnFrame() => _saveButton.Interactable = HasName;
}
