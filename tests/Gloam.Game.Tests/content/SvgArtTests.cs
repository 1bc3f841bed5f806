/*
 * Paints SVG pictures to pixels and checks size, orientation and alpha, then that each icon
 * property yields at least one opaque pixel.
 */
using Gloam.Content;

namespace Gloam.Tests;

public sealed class SvgArtTests
{
    [Fact]
    public void A_picture_keeps_its_proportions_and_has_straight_alpha_from_the_top_down()
    {
        var sprite = SvgArt.FromText("test", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-10 -5 20 10">
              <rect x="-10" y="-5" width="10" height="5" fill="#f00" opacity=".6"/>
            </svg>
            """);

        var pixels = sprite.Texture.Paint();

        // The 20 by 10 view box scales by 12.8, so the rectangle fills x below 128 and y below 64.
        // The samples lie just inside, right of and below it.
        Assert.Equal((256, 128), (pixels.Width, pixels.Height));
        Assert.Equal(Color.Hex(0xff0000, 0.6f).Pack(), pixels[120, 60].Pack());
        Assert.Equal(0, pixels[136, 60].A + pixels[120, 68].A);
    }

    [Fact]
    public void Every_named_icon_has_a_file_that_draws_something()
    {
        foreach (var icon in typeof(Icons).GetProperties())
            Assert.Contains(((Sprite)icon.GetValue(null)!).Texture.Paint().Data, pixel => pixel >> 24 == 255);
    }
}
