using System.Runtime.CompilerServices;

namespace Gloam.Content;

/// <summary>Where a point lies in one brick, slab or stone of a seamless paving.</summary>
/// <param name="Shade">A value in [-1, 1] that the whole cell shares.</param>
/// <param name="Hue">Another such value.</param>
/// <param name="Edge">The distance to the nearest joint, in texture widths.</param>
/// <param name="Facing">From 1 where the nearest edge looks toward the painted light to -1 where it looks away.</param>
/// <param name="Local">The point within the cell, from 0 to 1 each way.</param>
public readonly record struct Cell(float Shade, float Hue, float Edge, float Facing, Vector2 Local)
{
    private const float JointSoftness = 0.004f;

    /// <summary>Rectangles in rows, each row shifted against the last by a part of a cell.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Cell InRows(float u, float v, int columns, int rows, float stagger = 0)
    {
        var row = Noise.Wrap((int)MathF.Floor(v * rows), rows);
        var across = u * columns + row * stagger;
        var column = Noise.Wrap((int)MathF.Floor(across), columns);
        var local = new Vector2(Noise.Fraction(across), Noise.Fraction(v * rows));
        var toSide = MathF.Min(local.X, 1 - local.X) / columns;
        var toCourse = MathF.Min(local.Y, 1 - local.Y) / rows;
        var facing = toSide < toCourse ? MathF.CopySign(0.5f, 0.5f - local.X) : MathF.CopySign(1, local.Y - 0.5f);
        return Numbered(column, row, MathF.Min(toSide, toCourse), facing, local);
    }

    /// <summary>Irregular stones, so many each way.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Cell AmongStones(float u, float v, int count, float disorder)
    {
        var point = new Vector2(u, v) * count;
        var homeX = (int)MathF.Floor(point.X);
        var homeY = (int)MathF.Floor(point.Y);
        (Vector2 Offset, int Column, int Row) nearest = (new(9), 0, 0);
        Vector2 second = new(9);
        for (var i = 0; i < 9; i++)
        {
            var x = homeX + i % 3 - 1;
            var y = homeY + i / 3 - 1;
            var column = Noise.Wrap(x, count);
            var row = Noise.Wrap(y, count);
            var shift = new Vector2(Noise.Hash(column, row, 1) - 0.5f, Noise.Hash(column, row, 2) - 0.5f);
            var offset = point - new Vector2(x + 0.5f, y + 0.5f) - shift * disorder;
            if (offset.LengthSquared() < nearest.Offset.LengthSquared())
            {
                second = nearest.Offset;
                nearest = (offset, column, row);
            }
            else if (offset.LengthSquared() < second.LengthSquared())
            {
                second = offset;
            }
        }

        var outward = Vector2.Normalize(nearest.Offset - second);
        var edge = (second.Length() - nearest.Offset.Length()) / 2 / count;
        var facing = outward.Y * 0.85f - outward.X * 0.5f;
        return Numbered(nearest.Column, nearest.Row, edge, facing, nearest.Offset + new Vector2(0.5f));
    }

    /// <summary>The cell's face with a lit bevel round it, giving way to the joint's tone.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector3 Raised(Vector3 face, float bevel, float joint, Vector3 jointTone)
    {
        var rim = 1 - Noise.Step(joint, joint + bevel, Edge);
        face *= 1 + rim * (0.17f * Facing - 0.06f);
        return Vector3.Lerp(jointTone, face, Noise.Step(joint - JointSoftness, joint + JointSoftness / 2, Edge));
    }

    private static Cell Numbered(int column, int row, float edge, float facing, Vector2 local) =>
        new(Noise.Hash(column, row, 3) * 2 - 1, Noise.Hash(column, row, 4) * 2 - 1, edge, facing, local);
}
