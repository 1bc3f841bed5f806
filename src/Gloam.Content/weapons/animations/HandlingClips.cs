namespace Gloam.Content;

/// <summary>One act in two clips of the same length, because the arms and the weapon have an animator each.</summary>
internal readonly record struct HandlingClips(AnimationClip Arms, AnimationClip Weapon);
