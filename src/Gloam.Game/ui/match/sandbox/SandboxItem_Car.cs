/*
 * Shows one car's name and picture and hands its preset to the palette on a click, for the level
 * to spawn.
 */
namespace Gloam;

/// <summary>The palette cell of a car.</summary>
public sealed class SandboxItem_Car : SandboxCell
{
    private Configuration.CarInfoPreset _info;

    public void Set(Configuration.CarInfoPreset info)
    {
        _info = info;
        _titleLabel.Text = info.Name;
        _iconHolder.Sprite = info.Preview;
    }

    private protected override void Choose() => Palette.SelectItem(_info);
}
