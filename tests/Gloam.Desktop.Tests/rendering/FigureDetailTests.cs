/*
 * Takes one FigureDetail through a chain of scenes and compares its grid size after each. State
 * carries over, so the order of the scenes matters: a scene starts from the detail that the one
 * before it left.
 */
namespace Gloam.Desktop.Tests;

public sealed class FigureDetailTests
{
    private static readonly Mesh Figure = new([new(Vector3.Zero, Vector3.UnitY, Vector2.Zero)], [[0, 0, 0]]);

    [Fact]
    public void A_crowd_loses_detail_at_once_and_gets_it_back_a_step_at_a_time_once_there_is_room_to_spare()
    {
        // A thinned mesh has about as many triangles as the cells of its grid that its surface crosses.
        var detail = new FigureDetail((_, pixels, finest) => (int)(1.5f * MathF.Pow(pixels / finest, 2)));
        // Budget / 700 figures fit at size 6 (416 of 700) but not at 4 (937), so 90 pictures bring
        // them no further than 6. The 29 and then 1 pictures pin the step from 11 to 8 to the
        // thirtieth.
        const int Budget = FigureDetail.Triangles;
        (int Figures, int Pictures, float Finest)[] scenes =
        [
            (Budget / 1250, 1, 4),
            (Budget / 60, 1, 11),
            (Budget / 700, 29, 11),
            (Budget / 700, 1, 8),
            (Budget / 700, 90, 6),
            (1, 60, 4),
            (Budget / 5, 1, 11),
        ];

        var finest = scenes.Select(scene =>
        {
            for (var picture = 0; picture < scene.Pictures; picture++)
            {
                for (var figure = 0; figure < scene.Figures; figure++)
                    detail.Add(Figure, pixels: 100);
                detail.EndPicture();
            }

            return detail.Finest;
        });

        Assert.Equal(scenes.Select(scene => scene.Finest), finest);
    }
}
