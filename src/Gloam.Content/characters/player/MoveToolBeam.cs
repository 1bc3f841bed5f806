namespace Gloam.Content;

/// <summary>The humming beam on which the sandbox tool carries a prop.</summary>
internal static class MoveToolBeam
{
    private static readonly ParticleStyle Sparkles = new()
    {
        Glow = 1,
        Rate = 50,
        Lifetime = 0.3f,
        Spread = 14,
        Speed = new FloatRange(1, 3),
        Size = new FloatRange(0.02f, 0.07f),
        Growth = 0.3f,
        FollowsEmitter = true,
        Color = Color.Hex(0x9CFFF0),
    };

    public static void AddTo(Player player, SceneObject view)
    {
        // Behind the right hand, or the weapon in it, so that the beam seems to come from there.
        var start = view.AddChild("Tool", new(0.29f, -0.27f, 0.55f));
        var beam = start.AddChild("Beam");
        beam.Active = false;
        beam.Add(new ParticleEmitter { Style = Sparkles });
        var hum = SoundBank.Load("Beam");
        beam.Add(new SoundSource { Clip = hum, Loop = true, PlayOnEnable = true, Volume = 0.45f });

        player._toolLineStart = start;
        player._toolLayerMask = LayerMask.Of(Layers.Movable);
        player._toolMoveObjectSpeed = 10;
        player._toolLaser = beam.Add(new LineView
        {
            Width = 0.045f,
            Color = Color.Hex(0x2FF0D8),
            EndColor = Color.Hex(0xB8FFF4),
        });
    }
}
