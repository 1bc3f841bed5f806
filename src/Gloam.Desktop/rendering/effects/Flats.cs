/*
 * Turns the flat things of a stage into textured, tinted quads and hands them to the queue, which
 * sorts them by depth. Collect first fetches the soft dot that lines, shadows and particles share,
 * then sends each visible flat to the method for its kind, and adds the particles last. Each
 * method skips what the view cannot see, works out two half axes around a centre and adds its
 * quads.
 */
namespace Gloam.Desktop;

/// <summary>Turns sprites, labels, lines, blob shadows and particles into quads.</summary>
internal sealed partial class Flats(SceneResources resources, QuadQueue quads, Lighting lighting)
{
    private const int DotSize = 64;
    private const float LabelFadeShare = 0.2f;
    private const float LargestLabelShare = 0.04f;
    private const float ShadowDrop = 5;
    private const float ShadowStepUp = 0.4f;
    private const float ShadowLift = 0.06f;

    private static readonly Texture SoftDot = new("Soft dot", DotSize, DotSize, PaintDot);

    private uint _dot;

    public void Collect(Stage stage, in View view)
    {
        _dot = resources.Textures.Get(SoftDot);
        foreach (var flat in stage.Flats)
        {
            if (!view.Shows(flat))
                continue;

            // A sprite view without a sprite and a label without text match no case, so they add
            // nothing.
            switch (flat)
            {
                case SpriteView { Sprite: { } sprite } shown:
                    AddSprite(shown, sprite, view);
                    break;
                case WorldLabel { Text.Length: > 0 } label:
                    AddLabel(label, view);
                    break;
                case LineView line:
                    AddLine(line, view);
                    break;
                case BlobShadow shadow:
                    AddShadow(shadow, view);
                    break;
            }
        }

        AddParticles(stage, view);
    }

    /// <summary>
    /// Paints a white dot whose alpha is (1 - r²)², with r the distance from the centre: 1 in the
    /// middle, 0.5625 halfway out, and 0 from the rim to the corners.
    /// </summary>
    private static Pixels PaintDot()
    {
        var pixels = new Pixels(DotSize, DotSize);
        for (var i = 0; i < pixels.Data.Length; i++)
        {
            // Maps columns and rows 0 to 63 onto -1 to 1, so the outermost pixels lie exactly on
            // the edge.
            var offset = new Vector2(i % DotSize, i / DotSize) / (DotSize - 1) * 2 - Vector2.One;
            var left = MathF.Max(0, 1 - offset.LengthSquared());
            pixels.Data[i] = Color.White.WithAlpha(left * left).Pack();
        }

        return pixels;
    }

    private void AddSprite(SpriteView shown, Sprite sprite, in View view)
    {
        var owner = shown.Owner;
        var centre = owner.Position;
        var half = shown.Size * owner.WorldScale.AsVector2() / 2;
        if (!view.Sees(centre, half.Length()))
        {
            // Asked for while still out of sight, so that the texture may be ready by the time the
            // sprite comes into view.
            resources.Textures.Prepare(sprite.Texture);
            return;
        }

        var away = centre - view.Eye;
        // Upright sprites turn about the vertical only. Sprites with a fixed facing swap their
        // right axis when seen from the other side, so the picture is not mirrored.
        var (right, up) = shown.Facing switch
        {
            Facing.Camera => (view.Right, view.Up),
            Facing.Upright => (Vector3.Cross(Vector3.UnitY, away).Direction(), Vector3.UnitY),
            _ => (Vector3.Dot(owner.Forward, away) < 0 ? -owner.Right : owner.Right, owner.Up),
        };
        var color = shown.Color;
        if (shown.Shading > 0)
        {
            // Shading blends from unlit to fully lit: light of 0.4 at a shading of 0.5 multiplies
            // the colour by 0.7.
            var light = Vector3.Lerp(Vector3.One, lighting.EvenLightOn(shown, centre), shown.Shading);
            color *= new Color(light.X, light.Y, light.Z);
        }

        var quad = Quad.Around(centre, right * half.X, up * half.Y, Quad.Tint(color, 0));
        quads.Add(quad, resources.Textures.GetIfReady(sprite.Texture), view.DepthOf(centre));
    }

    private void AddLabel(WorldLabel label, in View view)
    {
        var centre = label.Owner.Position;
        var depth = view.DepthOf(centre);
        // Opaque up to 80% of the range, then fading: with a range of 50, alpha is 1 at depth 40,
        // 0.5 at 45 and 0 at 50.
        var alpha = Maths.Clamp01((1 - depth / label.Range) / LabelFadeShare);
        if (alpha <= 0 || !view.Sees(centre, label.Height * label.Text.Length))
            return;

        // Close by, a name would otherwise fill the picture.
        var height = label.Height * MathF.Min(1, LargestLabelShare / view.ShareOfHeight(label.Height, depth));
        var texture = resources.Labels.Of(label.Text);
        // The label's height stands for the font size, not the whole texture: at 0.36 a pixel is
        // 0.01 wide, so the 60 rows make a quad 0.6 tall.
        var half = new Vector2(texture.Width, texture.Height) * (height / LabelTextures.FontSize / 2);
        var tint = Quad.Tint(label.Color.WithAlpha(label.Color.A * alpha));
        var quad = Quad.Around(centre, view.Right * half.X, view.Up * half.Y, tint);
        quads.Add(quad, resources.Textures.Get(texture), depth);
    }

    /// <summary>
    /// Draws a ribbon that turns its width to the camera. Neighbouring segments share corners,
    /// which leaves no gaps at bends; fewer than two points draw nothing.
    /// </summary>
    private void AddLine(LineView line, in View view)
    {
        (QuadCorner Left, QuadCorner Right) before = default;
        var last = line.PointCount - 1;
        for (var i = 0; i <= last; i++)
        {
            var point = line.Points[i];
            // The direction runs from the previous point to the next one; at either end the point
            // itself stands in for the missing neighbour.
            var along = line.Points[Math.Min(i + 1, last)] - line.Points[Math.Max(i - 1, 0)];

            // The dot is faint at its edges, so the ribbon is wider than the line looks.
            var side = Vector3.Cross(along, point - view.Eye).Direction() * line.Width;
            // With a single point last is 0, and Max keeps this from dividing zero by zero.
            var color = Color.Mix(line.Color, line.EndColor ?? line.Color, (float)i / Math.Max(last, 1));
            var tint = Quad.Tint(color, line.Additive ? 1 : 0);
            (QuadCorner Left, QuadCorner Right) here =
                (new(point - side, new(0, 0.5f), tint), new(point + side, new(1, 0.5f), tint));
            if (i > 0)
            {
                // Each segment has its own depth, so a long line can pass behind one quad and in
                // front of another.
                var depth = view.DepthOf((point + before.Left.Position) / 2);
                quads.Add(new Quad(before.Left, before.Right, here.Right, here.Left), _dot, depth);
            }

            before = here;
        }
    }

    private void AddShadow(BlobShadow shadow, in View view)
    {
        var owner = shadow.Owner;
        var half = shadow.Size * new Vector2(owner.WorldScale.X, owner.WorldScale.Z) * 0.65f;
        var from = owner.Position + Vector3.UnitY * ShadowStepUp;
        if (!view.Sees(from, half.Length() + ShadowDrop)
            || !lighting.FindGround(from, ShadowDrop, out var ground, out var normal))
        {
            return;
        }

        // Ground level with the owner is 0.4 below the start and gives 1; ground 2.3 beneath the
        // owner gives 0.5, and at the full drop of 5 the shadow is gone.
        var nearness = Maths.Clamp01((ShadowDrop - (from.Y - ground.Y)) / (ShadowDrop - ShadowStepUp));
        var across = Vector3.Cross(normal, owner.Forward).Direction();
        // The cross product vanishes when the owner's forward runs along the ground's normal.
        if (across == Vector3.Zero)
            across = owner.Right;
        var tint = Quad.Tint(new Color(0.03f, 0.02f, 0.1f, shadow.Strength * nearness));
        var quad = Quad.Around(
            ground + normal * ShadowLift, across * half.X, Vector3.Cross(across, normal) * half.Y, tint);
        // The greatest depth sorts shadows before the other quads, so sprites and particles blend
        // over them.
        quads.Add(quad, _dot, depth: float.MaxValue);
    }
}
