namespace Gloam.Engine;

/// <summary>The stretch of one cell's column that a solid fills, and the slope of its top if that is a floor.</summary>
internal readonly record struct SolidSpan(float Bottom, float Top, bool IsFloor, float SlopeX, float SlopeZ);
