namespace Gloam.Desktop;

internal sealed partial class Flats
{
    // In heights of the picture: a particle that comes this close fades out rather than blind the player.
    private const float LargestParticle = 1.6f;
    private const float ParticleFade = 0.7f;

    // A software renderer can blend only so many pictures' worth of pixels, here in squares of the picture's height.
    private const float CoverageBudget = 3;
    private const float AlwaysAffordable = 0.01f;

    private void AddParticles(Stage stage, in View view)
    {
        var now = Clock.Now;
        var budget = resources.Lavish ? float.MaxValue : CoverageBudget;
        (ParticleEmitter? Emitter, bool Shown, uint Texture, float Depth) source = default;
        foreach (ref readonly var particle in Particles.Living)
        {
            var emitter = particle.Emitter;
            if (emitter != source.Emitter)
            {
                var shown = view.Shows(emitter) && (stage.Root is null || emitter.Owner.IsWithin(stage.Root));
                var sprite = shown ? emitter.Style.Sprite : null;
                var texture = sprite is null ? _dot : resources.Textures.Get(sprite.Texture);
                source = (emitter, shown, texture, view.DepthOf(emitter.Owner.Position));
            }

            if (!source.Shown)
                continue;

            var look = particle.LookAt(now);
            var streak = look.Velocity * (emitter.Style.Streak / 2);
            if (!view.Sees(look.Position, look.Size + streak.Length()))
                continue;

            var share = view.ShareOfHeight(look.Size, view.DepthOf(look.Position));
            var alpha = look.Color.A * Maths.Clamp01((LargestParticle - share) / ParticleFade);
            if (alpha <= 0 || share * share > MathF.Max(budget, AlwaysAffordable))
                continue;

            budget -= share * share;
            var (right, up) = AxesOf(look, streak, view);
            var aspect = emitter.Style.Sprite?.Aspect ?? 1;
            var tint = Quad.Tint(look.Color.WithAlpha(alpha), emitter.Style.Glow);

            // Sorting by emitter keeps each one's particles in one draw, and keeps them from swapping places.
            quads.Add(Quad.Around(look.Position, right, up / aspect, tint), source.Texture, source.Depth);
        }
    }

    private static (Vector3 Right, Vector3 Up) AxesOf(in ParticleLook look, Vector3 streak, in View view)
    {
        var half = look.Size / 2;
        var sight = (look.Position - view.Eye).Direction();
        var side = Vector3.Cross(streak, sight).Direction();
        if (side != Vector3.Zero)
            return (side * half, Vector3.Cross(sight, side) * half + streak);

        var (sin, cos) = MathF.SinCos(look.Degrees * Maths.RadiansPerDegree);
        return ((view.Right * cos + view.Up * sin) * half, (view.Up * cos - view.Right * sin) * half);
    }
}
