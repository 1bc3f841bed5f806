/*
 * Draws the wheel's face with one highlight and one prize per entry of WheelPrize.All, so a
 * sector's number, its angle and its prize all come from the position in that array. The
 * highlights are toggles in one group, handed to RouletteWindow in sector order. The needle only
 * reads LitSector and eases toward it.
 */
namespace Gloam.Content;

/// <summary>The pictured sectors, clockwise from the top, and a needle that follows the lit one.</summary>
internal static class WheelFace
{
    private const float Size = 600;
    private const float PrizeRadius = 176;
    private const float NeedleEase = 0.55f;

    private static float SectorDegrees => 360f / WheelPrize.All.Length;

    public static UiRect Add(Component parent, RouletteWindow wheel)
    {
        var face = parent.Node("Wheel").Sized(Size);
        face.Rays(Theme.Amber.WithAlpha(0.4f), Size * 1.5f);
        face.Icon(MenuPieces.Art("wheel"), Size);
        var group = face.Child(new UiToggleGroup(), "Sectors");
        wheel._items = [.. WheelPrize.All.Select((_, sector) => AddHighlight(group, sector))];
        for (var sector = 0; sector < WheelPrize.All.Length; sector++)
            AddPrize(face, sector);

        var needle = face.Icon(MenuPieces.Art("wheel_needle"), 220);
        var degrees = 0f;
        needle.Following(() =>
        {
            // The needle only runs clockwise. With 8 sectors of 45 degrees, going from sector 7
            // (315) to 0 gives (0 - 315 + 720) % 360 = 45 ahead, not 315 back; one step covers
            // 0.55 of that, 24.75 degrees. A gap above 359 counts as none, or a tiny rounding
            // overshoot would send it round again.
            var ahead = (wheel.LitSector * SectorDegrees - degrees + 720) % 360;
            degrees = (degrees + (ahead > 359 ? 0 : ahead) * NeedleEase) % 360;
            needle.Turned(-degrees);
        });
        return face;
    }

    private static UiToggle AddHighlight(UiToggleGroup group, int sector)
    {
        var light = group.Icon(MenuPieces.Art("wheel_light"), Size).Turned(-sector * SectorDegrees).Hidden();
        return group.Child(new UiToggle { Enabled = false, Group = group, OnMark = light.Owner }, "Sector");
    }

    private static void AddPrize(Component face, int sector)
    {
        var prize = WheelPrize.All[sector];
        // Sine for x and cosine for y put sector 0 at the top and run clockwise: sector 2, at 90
        // degrees, lands at (176, 0).
        var (x, y) = MathF.SinCos(sector * SectorDegrees * Maths.RadiansPerDegree);
        var spot = face.Node(prize.Title).At(UiAnchor.Centre, x * PrizeRadius, y * PrizeRadius, 120, 104);
        spot.Icon(prize.Picture).DockTop(76);
        spot.Label(prize.Tag, TextLook.Overlay with { Size = 19 }).DockBottom(28);
    }
}
