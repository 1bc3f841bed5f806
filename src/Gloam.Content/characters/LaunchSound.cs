using Kestrow.Brasswick;

namespace Gloam.Content;

/// <summary>Leaves a sound where its object first appears, which plays on however soon the object is gone.</summary>
internal sealed class LaunchSound(SoundClip[] variants) : Component
{
    private const float LongestSeconds = 2.5f;

    protected override void OnCreate()
    {
        var spot = new SceneObject(nameof(LaunchSound)) { Position = Owner.Position };
        spot.Add(new SoundSource
        {
            Clip = variants.GetRandom(),
            PlayOnEnable = true,
            Volume = 0.7f,
            SpatialBlend = 1,
            MinDistance = 6,
            MaxDistance = 55,
            Varies = true,
        });
        Scene.Add(spot).Destroy(LongestSeconds);
    }
}
