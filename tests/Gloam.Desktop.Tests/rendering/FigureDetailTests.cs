namespace Gloam.Desktop.Tests;

public sealed class FigureDetailTests
{
    private static readonly Mesh Figure = new([new(Vector3.Zero, Vector3.UnitY, Vector2.Zero)], [[0, 0, 0]]);

    [Fact]
    public void A_crowd_loses_detail_until_it_fits_and_gets_it_back_only_with_room_to_spare()
    {
        // A thinned mesh has about as many triangles as the cells of its grid that its surface crosses.
        var detail = new FigureDetail((_, pixels, finest) => (int)(1.5f * MathF.Pow(pixels / finest, 2)));
        const int Budget = FigureDetail.Triangles;
        (int Figures, float Finest)[] pictures =
        [
            (Budget / 1250, 4),
            (Budget / 60, 11),
            (Budget / 700, 6),
            (Budget / 700, 6),
            (1, 4),
            (Budget / 5, 11),
        ];

        var finest = pictures.Select(picture =>
        {
            for (var figure = 0; figure < picture.Figures; figure++)
                detail.Add(Figure, pixels: 100);
            detail.EndPicture();
            return detail.Finest;
        });

        Assert.Equal(pictures.Select(picture => picture.Finest), finest);
    }
}
