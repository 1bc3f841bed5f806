namespace Gloam.Content;

/// <summary>Describes a thing that stands on the origin with its front toward +z: looks, colliders and lamps.</summary>
public delegate void Prop(MapBuilder map);

/// <summary>Describes a thing of any length, like a fence, that runs from the origin along +x.</summary>
public delegate void LongProp(MapBuilder map, float length);
