namespace Gloam.Engine;

/// <summary>A rectangle of walkable cells that lie in one plane and in one tile.</summary>
internal readonly record struct NavPatch(CellRect Cells, FloorPlane Floor, int Areas);
