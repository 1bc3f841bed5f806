namespace Kestrow.Brasswick;

/// <summary>The end of a barrel, with the flash and the sound of its shots.</summary>
public abstract class MuzzleBehaviour : Component
{
    public abstract SceneObject GetSocket();
    public abstract Sprite? GetSprite();
    public abstract SoundClip? GetAudioClipFire();
    public abstract ParticleEmitter? GetParticlesFire();
    public abstract int GetParticlesFireCount();
    public abstract PointLight? GetFlashLight();
    public abstract float GetFlashLightDuration();
    public abstract void Effect();
}
