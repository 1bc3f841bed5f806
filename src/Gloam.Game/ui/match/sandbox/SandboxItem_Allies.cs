/*
 * Shows one ally and places it on a click, after a video if its preset is marked AdOnly. No unlock
 * is stored: Choose asks the preset at each click, so the next placement goes through a video
 * again.
 */
namespace Gloam;

/// <summary>The palette cell of an ally; some cost a video for every placement.</summary>
public sealed class SandboxItem_Allies : SandboxCell
{
    private Configuration.AlliesInfoPreset _info;

    internal SceneObject _adPanel = null!;

    public void Set(Configuration.AlliesInfoPreset info)
    {
        _info = info;
        _titleLabel.Text = ShortName(info.Name);
        _iconHolder.Sprite = info.Preview;
        _adPanel.Active = info.AdOnly;
    }

    private protected override void Choose()
    {
        if (_info.AdOnly)
            AdManager.Instance.ShowRewardedVideo("Sandbox_SpawnAllies", Callback_Place);
        else
            Palette.SelectItem(_info);
    }

    private void Callback_Place()
    {
        Palette.SelectItem(_info);
        _adPanel.Active = false;
    }
}
