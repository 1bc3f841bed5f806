namespace Gloam;

/// <summary>A cell of the sandbox palette: a name and a picture that place their thing when clicked.</summary>
public abstract class SandboxCell : Component
{
    internal UiText _titleLabel = null!;
    internal UiImage _iconHolder = null!;

    private protected static SandboxWindow Palette => Interface.Instance.Windows.Sandbox;

    public void Click()
    {
        GameServices.Current.Haptics.Play(HapticPattern.Light);
        Choose();
    }

    /// <summary>A name without the word that its tab already says.</summary>
    private protected static string ShortName(string name) =>
        name.Contains("Toilet") ? name.Replace("Toilet", "").Trim() : name;

    private protected abstract void Choose();
}
