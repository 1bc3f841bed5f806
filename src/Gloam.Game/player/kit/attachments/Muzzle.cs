namespace Kestrow.Brasswick;

/// <summary>A muzzle that flashes with particles and a brief light.</summary>
public sealed class Muzzle : MuzzleBehaviour
{
    internal SceneObject socket = null!;
    internal Sprite? sprite;
    internal SoundClip? audioClipFire;

    /// <summary>When there are any, each shot sounds one of these instead, so that no two need be alike.</summary>
    internal SoundClip[] audioClipFireVariants = [];
    internal Template? prefabFlashParticles;
    internal int flashParticlesCount = 5;
    internal Template? prefabFlashLight;
    internal float flashLightDuration;
    internal Vector3 flashLightOffset;

    private ParticleEmitter? particles;
    private PointLight? flashLight;

    public override SceneObject GetSocket() => socket;
    public override Sprite? GetSprite() => sprite;
    public override SoundClip? GetAudioClipFire() => audioClipFireVariants.GetRandom() ?? audioClipFire;
    public override ParticleEmitter? GetParticlesFire() => particles;
    public override int GetParticlesFireCount() => flashParticlesCount;
    public override PointLight? GetFlashLight() => flashLight;
    public override float GetFlashLightDuration() => flashLightDuration;

    public override void Effect()
    {
        particles?.Emit(flashParticlesCount);
        if (flashLight is null)
            return;

        flashLight.Enabled = true;
        StartRoutine(DisableLight());
    }

    protected override void OnCreate()
    {
        particles = Mount(prefabFlashParticles, Vector3.Zero)?.Find<ParticleEmitter>();
        flashLight = Mount(prefabFlashLight, flashLightOffset)?.Find<PointLight>();
        flashLight?.Enabled = false;
    }

    // A weapon put away in mid-flash would otherwise come back with its light on.
    protected override void OnDisabled() => flashLight?.Enabled = false;

    private SceneObject? Mount(Template? template, Vector3 offset)
    {
        var part = template?.Build();
        part?.Layer = socket.Layer;
        part?.LocalPosition = offset;
        part?.SetParent(socket, keepWorldPose: false);
        return part;
    }

    private IEnumerable<Wait> DisableLight()
    {
        yield return Wait.Seconds(flashLightDuration);
        flashLight!.Enabled = false;
    }
}
