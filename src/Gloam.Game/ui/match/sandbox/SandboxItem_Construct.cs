/*
 * Shows one building piece; Set stores the preset that Choose passes to the palette, so it must
 * run before a click.
 */
namespace Gloam;

/// <summary>The palette cell of a building piece.</summary>
public sealed class SandboxItem_Construct : SandboxCell
{
    private Configuration.ConstructObjectPreset _info;

    public void Set(Configuration.ConstructObjectPreset info)
    {
        _info = info;
        _titleLabel.Text = info.Name;
        _iconHolder.Sprite = info.Preview;
    }

    private protected override void Choose() => Palette.SelectItem(_info);
}
