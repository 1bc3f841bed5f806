using Kestrow.Brasswick;

namespace Gloam.Content;

/// <summary>
/// Keeps the weapon's own barrel out of its optic, by ending the hands' camera just past the eyepiece.
/// </summary>
internal sealed class OpticView : Component
{
    /// <summary>How far the aim must have settled before the eye counts as at the eyepiece.</summary>
    private const float Settled = 0.92f;

    private Character _character = null!;
    private float _usualFar;

    /// <summary>From the eye to just behind the reticle.</summary>
    public required float Depth { get; init; }

    /// <summary>Shown only while the eye is at the eyepiece.</summary>
    public required SceneObject Shade { get; init; }

    protected override void OnCreate()
    {
        _character = FindInParents<Character>()!;
        _usualFar = _character.cameraDepth!.Far;
    }

    protected override void OnLateFrame() =>
        Show(_character.IsAiming() && _character.characterAnimator.GetFloat(AHashes.AimingAlpha) > Settled);

    protected override void OnDisabled() => Show(atEyepiece: false);

    private void Show(bool atEyepiece)
    {
        _character.cameraDepth!.Far = atEyepiece ? Depth : _usualFar;
        Shade.Active = atEyepiece;
    }
}
