using Kestrow.Brasswick;

namespace Gloam.Content;

/// <summary>Plays one of several clips, drawn afresh each time its object is placed.</summary>
internal sealed class RandomClip(SoundClip[] variants) : Component
{
    protected override void OnCreate()
    {
        var source = Find<SoundSource>()!;
        source.Clip = variants.GetRandom();
        source.Play();
    }
}
