/*
 * Hands the catalogue a build delegate for every loot type but None, keyed by the loot path and
 * the type's name. Build picks a light by type and gives it to the ring, the shaft and the burst
 * of the pick-up effect, so that the three match. Prize chooses the model, and Fitted brings it to
 * a set size whatever its own. The reach of the collider depends on whether the loot costs a
 * video.
 */
namespace Gloam.Content;

/// <summary>The pick-ups: models that hover over a ring, in a shaft of light whose colour tells their kind.</summary>
internal static class LootTemplates
{
    private const float HoverHeight = 1.05f;
    private const float VideoReach = 0.6f;
    private const float ShaftHeight = 3.6f;

    private static readonly Color WeaponLight = Color.Hex(0xFFB52E);
    private static readonly Color RareLight = Color.Hex(0xB07CFF);
    private static readonly Color JetpackLight = Color.Hex(0x35DCF0);
    private static readonly Color VideoLight = Color.Hex(0x5CE86A);

    public static void Register(AssetCatalog catalog)
    {
        foreach (var type in Enum.GetValues<Loot.Type>().Where(type => type != Loot.Type.None))
            catalog.AddTemplate($"{ResourcePaths.Loot}{type}", () => Build(type));
    }

    private static SceneObject Build(Loot.Type type)
    {
        var costsVideo = type is Loot.Type.Weapon_2 or Loot.Type.Wings or Loot.Type.InfinitySpeed;
        // The arms are tried in order. The video types and Jump are caught first, so the numeric
        // test never sees them. That test relies on the order of the enum: types from Weapon_17
        // upward get the rare light.
        var light = type switch
        {
            _ when costsVideo => VideoLight,
            Loot.Type.Jump => JetpackLight,
            >= Loot.Type.Weapon_17 => RareLight,
            _ => WeaponLight,
        };

        var loot = new SceneObject($"Loot_{type}") { Layer = Layers.Sensor };

        // A video interrupts the game, so it should not be set off in passing.
        var trigger = loot.Add(new SphereCollider { IsTrigger = true, Radius = VideoReach, Centre = Vector3.UnitY });
        // Loot without a video takes its reach from LootReach at the moment it is built; video
        // loot keeps the 0.6 m set above.
        if (!costsVideo)
            LootReach.Fit(trigger, LootReach.Now());
        loot.Add(new Loot { _type = type, _adPickup = costsVideo, _pickUpEffect = new Template(() => Burst(light)) });

        var hover = loot.AddChild("Hover", new(0, HoverHeight, 0));
        hover.AddChild(Prize(type));

        var ring = loot.AddChild("Ring", new(0, 0.12f, 0));
        ring.LocalEuler = new(90, 0, 0);
        ring.Add(Picture("effects/loot_ring", new(1.7f), light, Facing.Object));
        // Raised by half its height, so that its foot is on the floor.
        var shaft = loot.AddChild("Shaft", new(0, ShaftHeight / 2, 0));
        shaft.Add(Picture("effects/loot_shaft", new(0.9f, ShaftHeight), light, Facing.Upright));
        loot.Add(new Hover(hover, shaft));
        if (costsVideo)
            loot.AddChild("Badge", new(0, 2.05f, 0))
                .Add(Picture("effects/loot_video", new(0.7f), Color.White, Facing.Camera));
        return loot;
    }

    private static SpriteView Picture(string path, Vector2 size, Color color, Facing facing) =>
        new() { Sprite = Assets.Load<Sprite>(path), Size = size, Color = color, Facing = facing };

    /// <summary>
    /// A type without an arm of its own is looked up among the distant weapons, so a new power-up
    /// needs an arm here.
    /// </summary>
    private static SceneObject Prize(Loot.Type type) => type switch
    {
        Loot.Type.Jump => Fitted(Jetpack.Model, size: 1.05f),
        Loot.Type.Wings => Fitted(PowerUpModels.Wings, size: 1.7f),
        Loot.Type.InfinitySpeed => Fitted(PowerUpModels.EndlessRun, size: 1.3f),
        _ => Broadside(DistantWeapons.Of(type)),
    };

    // Short weapons are enlarged more than long ones, so that a pistol is seen from as far as a rifle.
    private static SceneObject Broadside(Model weapon) =>
        Fitted(weapon, size: 0.8f + 0.8f * weapon.Mesh.Bounds.Size.Z, turn: new(-14, 90, 0));

    /// <summary>
    /// Scales the model so that its longest side becomes size: one of 0.5 by 0.2 by 2, shown at
    /// size 1, is scaled by 0.5. The mesh needs some extent, as its longest side is the divisor.
    /// </summary>
    private static SceneObject Fitted(Model model, float size, Vector3 turn = default)
    {
        var bounds = model.Mesh.Bounds;
        var scale = size / MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z));
        var prize = new SceneObject("Prize") { LocalScale = new(scale), LocalEuler = turn };
        // The shift is in the model's own units, because the scale lies on the parent. It brings
        // the middle of the bounds to the origin, so that the prize turns about its middle.
        model.AddTo(prize, "Model", -bounds.Centre);
        return prize;
    }

    private static SceneObject Burst(Color light)
    {
        var burst = new SceneObject("PickUp");
        burst.Add(new RandomClip(SoundBank.Load("PickUp", InterfaceSounds.PickUps.Length)));
        burst.Add(new SoundSource
        {
            SpatialBlend = 1,
            MinDistance = 3,
            MaxDistance = 14,
            Varies = true,
        });
        var sparkles = new ParticleStyle
        {
            Sprite = Assets.Load<Sprite>("effects/toon_sparkle"),
            Burst = 14,
            Glow = 0.4f,
            Lifetime = new(0.4f, 0.7f),
            Speed = new(2, 4),
            Drag = 4,
            Gravity = -3,
            Size = new(0.15f, 0.3f),
            Growth = 0.3f,
            Spin = 240,
            Palette = [light, Color.White],
        };
        burst.AddChild("Sparkles", new(0, HoverHeight, 0)).Add(new ParticleEmitter { Style = sparkles });
        return burst;
    }
}
