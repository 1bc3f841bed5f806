namespace Gloam.Engine;

/// <summary>A corner of a mesh, with a packed colour and, in a jointed mesh, the joint it follows.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color = uint.MaxValue, int Joint = 0);
