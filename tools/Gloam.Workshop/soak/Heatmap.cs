/*
 * Collects where bots were, died and killed during play, then renders it as a PNG seen from above.
 * Went, Died and Killed just append to three lists; Save does the rest. It takes the bounds from
 * the Went list, probes the navigation mesh into two grids of heights, paints a panel for each
 * grid in use, lays the marks over it and finishes with the legend. IsUpstairs sorts both floor
 * heights and marks, so a mark lands on the panel that shows its floor. The mesh is read in Save,
 * not while collecting, so the map must still be loaded then.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using static Gloam.Configuration;

namespace Gloam.Workshop;

/// <summary>
/// The map seen from above with where the bots went, died and killed: the ground floor on the left and, where the
/// map has them, the floors above on the right.
/// </summary>
internal sealed class Heatmap(float groundFloor, float storeyRise)
{
    private const float Cell = 0.5f;
    private const float Margin = 4;
    private const float Longest = 900;
    /// <summary>
    /// Less than twice LayerReach, so that probes one above the other overlap: 0.6 up from one and
    /// 0.6 down from the next span the 0.8 between them.
    /// </summary>
    private const float LayerStep = 0.8f;
    private const float LayerReach = 0.6f;
    private const float Legend = 28;

    private static readonly SKColor Wall = new(24, 24, 30);
    /// <summary>
    /// The low alpha lets overlapping dots add up, so a spot grows stronger the more often a bot
    /// was seen there.
    /// </summary>
    private static readonly SKColor HumanTrack = new(40, 190, 255, 70);
    private static readonly SKColor GloamerTrack = new(255, 70, 200, 30);
    private static readonly SKColor HumanDeath = new(255, 50, 40);
    private static readonly SKColor GloamerDeath = new(240, 240, 240);
    private static readonly SKColor Kill = new(255, 220, 40);

    private readonly List<(PlayerType Side, Vector3 Place)> _went = [];
    private readonly List<(PlayerType Side, Vector3 Place)> _died = [];
    private readonly List<(PlayerType Side, Vector3 Place)> _killed = [];

    /// <summary>
    /// Soak calls this at each watch, about once a second, for a combatant that is alive, so the
    /// dots measure time spent and not just the route.
    /// </summary>
    public void Went(PlayerType side, Vector3 place) => _went.Add((side, place));

    public void Died(PlayerType side, Vector3 place) => _died.Add((side, place));

    /// <summary>
    /// The place is where the killer stood when its score was seen to rise, not where the victim
    /// fell. Two kills between two watches leave one mark.
    /// </summary>
    public void Killed(PlayerType side, Vector3 place) => _killed.Add((side, place));

    /// <summary>Draws what was seen onto the mesh of the map that is still loaded, and writes it as a PNG.</summary>
    public void Save(string file)
    {
        var places = _went.Select(seen => seen.Place).ToList();
        // Aggregate throws on an empty list, so with nobody seen alive no picture is written.
        if (places.Count == 0)
            return;

        var min = places.Aggregate(Vector3.Min) - new Vector3(Margin);
        var max = places.Aggregate(Vector3.Max) + new Vector3(Margin);
        // Rounded up so that the last partial cell is kept. Tracks from X 0 to 42 give bounds of
        // -4 to 46, which is 100 cells. The margins alone make 16 cells, so the division for the
        // scale cannot meet a zero.
        var (width, depth) = ((int)MathF.Ceiling((max.X - min.X) / Cell), (int)MathF.Ceiling((max.Z - min.Z) / Cell));
        var floors = FindFloors(min, max, width, depth);
        var upstairs = floors.Upper.Any(height => !float.IsNaN(height));
        // Pixels per cell, chosen so that the longer side is 900: a grid of 100 by 60 cells gets a
        // scale of 9 and a panel of 900 by 540.
        var scale = Longest / Math.Max(width, depth);
        var panel = new SKSizeI((int)(width * scale), (int)(depth * scale));
        var panels = upstairs ? 2 : 1;

        using var bitmap = new SKBitmap(panel.Width * panels, panel.Height + (int)Legend);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Wall);
        for (var index = 0; index < panels; index++)
        {
            var isUpper = index == 1;
            canvas.Save();
            // Moves the origin to the panel's corner below the legend, so that the drawing methods
            // can work in panel coordinates. Restore undoes it before the next panel.
            canvas.Translate(index * panel.Width, Legend);
            DrawFloor(canvas, isUpper ? floors.Upper : floors.Ground, width, depth, scale, min.Y, max.Y);
            DrawSeen(canvas, place => IsUpstairs(place) == isUpper, min, scale, panel);
            canvas.Restore();
        }

        DrawLegend(canvas);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.AsSpan());
    }

    private bool IsUpstairs(Vector3 place) => place.Y - groundFloor >= storeyRise;

    /// <summary>The lowest walkable height of each cell, and the highest one that lies a storey up.</summary>
    private (float[] Ground, float[] Upper) FindFloors(Vector3 min, Vector3 max, int width, int depth)
    {
        var ground = new float[width * depth];
        var upper = new float[width * depth];
        // NaN stands for a cell without floor, since zero is a valid height. Both grids are stored
        // row by row, with cell (x, z) at z * width + x.
        Array.Fill(ground, float.NaN);
        Array.Fill(upper, float.NaN);
        for (var z = 0; z < depth; z++)
        {
            for (var x = 0; x < width; x++)
            {
                var plan = new Vector2(min.X + (x + 0.5f) * Cell, min.Z + (z + 0.5f) * Cell);
                for (var y = min.Y; y <= max.Y; y += LayerStep)
                {
                    if (!Navigation.Sample(new(plan.X, y, plan.Y), LayerReach, Navigation.AllAreas, out var found))
                        continue;
                    // The point found may belong to a neighbouring cell. The limit of 0.375 just
                    // takes in the cell's own corners, 0.354 from its centre, and keeps floor from
                    // spreading far into walls.
                    if (Vector2.Distance(new(found.X, found.Z), plan) > Cell * 0.75f)
                        continue;
                    // Picks the slot by storey, then keeps the lowest height on the ground and the
                    // highest upstairs. With the ground at 0 and a rise of 2.2, hits at 0, 3 and 6
                    // leave 0 and 6. The NaN test must be explicit, because comparing with NaN is
                    // always false.
                    ref var cell = ref (IsUpstairs(found) ? ref upper[z * width + x] : ref ground[z * width + x]);
                    if (float.IsNaN(cell) || (IsUpstairs(found) ? found.Y > cell : found.Y < cell))
                        cell = found.Y;
                }
            }
        }

        return (ground, upper);
    }

    private static void DrawFloor(SKCanvas canvas, float[] heights, int width, int depth, float scale, float low, float high)
    {
        using var paint = new SKPaint();
        for (var z = 0; z < depth; z++)
        {
            for (var x = 0; x < width; x++)
            {
                var height = heights[z * width + x];
                if (float.IsNaN(height))
                    continue;
                // Runs from 80 at the lowest height to 210 at the highest, with 145 halfway. The
                // clamp catches floor found just outside the bounds, and the extra 12 of blue
                // still fits a byte.
                var shade = (byte)(80 + 130 * Math.Clamp((height - low) / Math.Max(high - low, 1), 0, 1));
                paint.Color = new SKColor(shade, shade, (byte)(shade + 12));
                // Image rows run downwards, so the row is flipped to put greater Z at the top.
                // Spot in DrawSeen flips the same way and the two must stay in step.
                var top = (depth - 1 - z) * scale;
                // The extra half pixel overlaps the next cell and hides seams when the scale is
                // not a whole number.
                canvas.DrawRect(x * scale, top, scale + 0.5f, scale + 0.5f, paint);
            }
        }
    }

    private void DrawSeen(SKCanvas canvas, Func<Vector3, bool> onThisPanel, Vector3 min, float scale, SKSizeI panel)
    {
        // Maps a world place to panel pixels: at a scale of 9, a place 10 m from min.X lies 180
        // pixels from the left.
        SKPoint Spot(Vector3 place) =>
            new((place.X - min.X) / Cell * scale, panel.Height - (place.Z - min.Z) / Cell * scale);

        using var paint = new SKPaint { IsAntialias = true };
        foreach (var (side, place) in CollectionsMarshal.AsSpan(_went))
        {
            if (!onThisPanel(place))
                continue;
            paint.Color = side == PlayerType.Human ? HumanTrack : GloamerTrack;
            canvas.DrawCircle(Spot(place), 3, paint);
        }

        // Kills are drawn over the tracks and deaths over both, so that the rare marks are not
        // buried.
        paint.Color = Kill;
        foreach (var (_, place) in CollectionsMarshal.AsSpan(_killed))
        {
            if (onThisPanel(place))
                canvas.DrawCircle(Spot(place), 2.5f, paint);
        }

        paint.StrokeWidth = 1.6f;
        foreach (var (side, place) in CollectionsMarshal.AsSpan(_died))
        {
            if (!onThisPanel(place))
                continue;
            paint.Color = side == PlayerType.Human ? HumanDeath : GloamerDeath;
            var spot = Spot(place);
            canvas.DrawLine(spot.X - 3, spot.Y - 3, spot.X + 3, spot.Y + 3, paint);
            canvas.DrawLine(spot.X - 3, spot.Y + 3, spot.X + 3, spot.Y - 3, paint);
        }
    }

    private static void DrawLegend(SKCanvas canvas)
    {
        using var font = new SKFont(SKTypeface.Default, 15);
        using var paint = new SKPaint { IsAntialias = true };
        var x = 8f;
        // The tracks' colours are made opaque here, as a single faint dot would hardly show.
        foreach (var (colour, words) in (ReadOnlySpan<(SKColor, string)>)[
                     (HumanTrack.WithAlpha(255), "humans went"), (GloamerTrack.WithAlpha(255), "Gloamers went"),
                     (HumanDeath, "a human died"), (GloamerDeath, "a Gloamer died"), (Kill, "a kill was made"),
                     (new SKColor(200, 200, 212), "floor, lighter is higher")])
        {
            paint.Color = colour;
            canvas.DrawCircle(x + 5, Legend / 2, 5, paint);
            canvas.DrawText(words, x + 14, Legend / 2 + 5, SKTextAlign.Left, font, paint);
            x += 22 + font.MeasureText(words);
        }
    }
}
