namespace Gloam.Content;

/// <summary>A telescopic sight. While aiming its tube gives way to an open eyepiece with a reticle.</summary>
/// <param name="Tube">
/// Tube, lenses and turrets, in one material (use only <c>Shiny</c>), running forward from the weapon's sight point.
/// Mounts that stay below the tube belong to the weapon's body.
/// </param>
/// <param name="Radius">The outer radius of the tube's rear end.</param>
internal sealed record Optic(Model Tube, float Radius);
