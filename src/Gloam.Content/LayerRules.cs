using static Gloam.Layers;

namespace Gloam.Content;

/// <summary>Which layers meet in physics. Any pair that is not named here passes through the other.</summary>
internal static class LayerRules
{
    private const int LayerCount = 32;

    // Characters pass through each other, so that bots never jam in a doorway, and bullets pass through them.
    private static readonly (int Layer, LayerMask Meets)[] Rules =
    [
        (Layers.World, LayerMask.Of(Layers.World, Movable, Layers.Vehicle, Boundary)),
        (Movable, LayerMask.Of(Movable, Layers.Vehicle, Boundary)),
        (Layers.Vehicle, LayerMask.Of(Layers.Vehicle, Boundary)),
        (Character, LayerMask.Of(Layers.World, Movable, Layers.Vehicle, Boundary, Layers.Gloamer)),
        (Layers.Gloamer, LayerMask.Of(Layers.World, Movable, Boundary)),
        (Sensor, LayerMask.Of(Character, Layers.Gloamer)),
        (Projectile, LayerMask.Of(Layers.World, Movable, Layers.Vehicle, Layers.Gloamer, GloamerTarget)),
        (Rocket, LayerMask.Of(Layers.World, Movable, Layers.Vehicle, Boundary, Character)),
        (Debris, LayerMask.Of(Layers.World, Movable)),
    ];

    public static void Apply()
    {
        for (var a = 0; a < LayerCount; a++)
        {
            for (var b = a; b < LayerCount; b++)
                PhysicsWorld.SetLayersCollide(a, b, Meets(a, b) || Meets(b, a));
        }
    }

    private static bool Meets(int layer, int other) =>
        Array.Exists(Rules, rule => rule.Layer == layer && rule.Meets.Contains(other));
}
