namespace Gloam.Content;

/// <summary>Makes animator layers for flinches and kicks, which must not interrupt what a figure is doing.</summary>
internal static class Overlay
{
    /// <summary>Adds a clip to the layers below each time a trigger is set.</summary>
    public static AnimatorLayer On(string trigger, AnimationClip clip) => new AnimatorLayer(trigger, additive: true)
        .Empty()
        .OneShot(trigger, clip)
        .FromAny(trigger, When.Trigger(trigger), fade: 0.02f, restart: true);
}
