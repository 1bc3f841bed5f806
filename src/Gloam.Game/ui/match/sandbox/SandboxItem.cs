/*
 * Shows one Gloamer in the palette and places it on a click, after a video if it is a top skin not
 * yet unlocked. Unlocks are kept by store id in the palette's list, because the cells themselves
 * are destroyed on each change of tab.
 */
namespace Gloam;

/// <summary>The palette cell of a Gloamer; a top skin costs one video per match.</summary>
public sealed class SandboxItem : SandboxCell
{
    private Configuration.GloamerInfoPreset _info;

    internal SceneObject _adPanel = null!;

    private bool NeedsVideo => _info.TopSkin && !Palette.UnlockedAdItems.Contains(_info.StoreId);

    public void Set(Configuration.GloamerInfoPreset info)
    {
        _info = info;
        _titleLabel.Text = ShortName(info.Name);
        GloamerPicture.Show(_iconHolder, info);
        _adPanel.Active = NeedsVideo;
    }

    private protected override void Choose()
    {
        if (NeedsVideo)
            AdManager.Instance.ShowRewardedVideo("Sandbox_SpawnTopGloamer", Callback_Unlock);
        else
            Place();
    }

    private void Callback_Unlock()
    {
        Palette.UnlockedAdItems.Add(_info.StoreId);
        Place();
        _adPanel.Active = false;
    }

    /// <summary>
    /// This cell serves two tabs, so the open tab decides whether a toilet or a Gloamer is spawned.
    /// </summary>
    private void Place() => Palette.SelectItem(_info, isToilet: Palette.CurrentTabId == SandboxWindow.ToiletsTab);
}
