namespace Gloam.Content;

/// <summary>A telescopic sight. While aiming its tube gives way to an open eyepiece with a reticle.</summary>
/// <param name="Tube">
/// Tube, lenses, turrets and mounts in one material, running forward from the weapon's sight point.
/// </param>
/// <param name="Radius">The outer radius of the tube's rear end.</param>
internal sealed record Optic(Model Tube, float Radius);
