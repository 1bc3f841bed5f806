namespace Gloam.Content;

/// <summary>A room of an <see cref="Interior"/>, measured to the middles of its walls.</summary>
internal readonly record struct Chamber(Decor Decor, Vector3 Centre, Vector2 Size, float Height)
{
    public Vector2 Min => new Vector2(Centre.X, Centre.Z) - Size / 2;

    public Vector2 Max => Min + Size;

    public static Chamber Between(Decor decor, Vector2 corner, Vector2 opposite, float height, float level = 0)
    {
        var middle = (corner + opposite) / 2;
        return new(decor, new(middle.X, level, middle.Y), Vector2.Abs(opposite - corner), height);
    }
}
