namespace Kestrow.Brasswick;

/// <summary>How a one-shot sound is played; a spatial blend of 0 is flat and 1 is placed in the world.</summary>
public readonly struct AudioSettings(float volume, float spatialBlend, bool automaticCleanup)
{
    public static AudioSettings Default => new(volume: 1, spatialBlend: 0, automaticCleanup: true);

    public bool AutomaticCleanup => automaticCleanup;
    public float Volume => volume;
    public float SpatialBlend => spatialBlend;
}
