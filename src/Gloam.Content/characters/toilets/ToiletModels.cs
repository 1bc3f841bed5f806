/*
 * Models the four walking toilets as recipes that draw on a MeshBuilder. A recipe starts with the
 * shared jaws, adds eyes and legs, and then the parts that make its toilet different. The builder
 * remembers the last joint and paint, so a shape without its own takes those of the call before,
 * and the order of the lines matters. The joint decides which part of the figure a shape moves
 * with when ToiletAnimations turns it.
 */
using static Gloam.Content.Plumbing;

namespace Gloam.Content;

/// <summary>The four toilets that walk.</summary>
internal static class ToiletModels
{
    /// <summary>
    /// On the right, x being positive, as are the legs drawn from RightLeg.At in the recipes below;
    /// Legs is given no left one.
    /// </summary>
    private static readonly Vector3 Ankle = new(0.3f, 0.1f, -0.08f);

    public static readonly Model Snapper = Model.Of(mesh =>
    {
        var (china, blue) = (Glazed(0xF4F8FC), Glazed(0x58B8F5));
        mesh.Jaws(china, seat: blue, lid: china, water: 0x3FA8F0);
        mesh.Tank(china, cover: blue);
        mesh.Mirrored(() => mesh.Eye(Glazed(0xFFF3B0), brow: blue));
        mesh.Legs(() =>
        {
            PipeLeg(mesh, Chrome);
            Vector2[] web =
                [new(-0.08f, -0.1f), new(0.08f, -0.1f), new(0.23f, 0.34f), new(0, 0.42f), new(-0.19f, 0.34f)];
            mesh.Shiny(0xFF9A2B).Slab(Ankle with { Y = 0.04f }, web, height: 0.08f, bevel: 0.03f);
        });

        // The last bather's duck still rides on the cistern.
        using (mesh.At(CisternTop + new Vector3(-0.25f, 0.1f, 0), turn: new(0, 50, 0)))
        {
            // The joint holds for the whole duck, so it rocks with the cistern; without it the
            // duck would go with whatever joint was drawn on last.
            mesh.Joint(Cistern).Shiny(0xFFD93A).Ellipsoid(default, new(0.13f, 0.11f, 0.18f), sides: 8);
            mesh.Sphere(new(0, 0.15f, 0.08f), 0.09f, sides: 8);
            mesh.Shiny(0xFF7A1F).Ellipsoid(new(0, 0.13f, 0.18f), new(0.055f, 0.022f, 0.06f), sides: 7);
            mesh.Shiny(0x1D1226).Mirrored(() => mesh.Sphere(new(0.055f, 0.18f, 0.14f), 0.016f, sides: 5));
        }

        using (mesh.At(new(0.66f, 1.3f, -0.7f), turn: new(0, 90, 0)))
            mesh.Roll(default, radius: 0.16f, length: 0.3f);
        // The loose sheet hangs from the front of the roll, whose edge is at z -0.7 + 0.16 =
        // -0.54. It lies outside the using above, so its numbers are the model's own and not
        // turned.
        mesh.Paint(Paper).Box(new(0.66f, 1.08f, -0.55f), new(0.27f, 0.46f, 0.015f));
    });

    public static readonly Model RoyalFlush = Model.Of(mesh =>
    {
        var (ivory, gold) = (Glazed(0xF0DDB8), Glazed(Gold));
        mesh.Jaws(ivory, seat: gold, lid: 0x8A3FD0, water: 0xC86CFF);
        mesh.Tank(ivory, cover: gold, lever: Gold);
        mesh.Mirrored(() => mesh.Eye(Glazed(0xFFFFFF), brow: 0x6A2CAC, frown: -6));
        mesh.Joint(Lid).Paint(Paper).Mirrored(() => mesh.Tube(
            Outlines.Smooth([new(0.03f, 1.17f, 0.7f), new(0.24f, 1.12f, 0.72f), new(0.44f, 1.26f, 0.64f)]),
            radius: 0.07f,
            endRadius: 0.012f));
        mesh.Legs(() =>
        {
            mesh.Paint(gold).Tube(Outlines.Smooth([RightLeg.At, new(0.38f, 0.38f, 0), Ankle]), 0.11f, 0.05f);
            mesh.Dome(new(0.3f, 0, 0.02f), new(0.15f, 0.16f, 0.24f), sides: 9);
        });
        mesh.Arms(gold, glove: Paper);
        // Staff and tip belong to the arm, so they swing with it in a bite. The tip's centre is
        // 0.08 above the end of the rod and its half-height is 0.19, which buries the end.
        mesh.Joint(RightArm).Paint(gold).Rod(Hand with { Y = 0.6f }, Hand with { Y = 1.7f }, 0.03f, sides: 7);
        mesh.Paint(Paper).Rock(Hand with { Y = 1.78f }, new(0.14f, 0.19f, 0.14f), roughness: 0.35f);

        mesh.Joint(Cistern).Paint(0xC8243C)
            .TaperedBox(
                new(0, 0.98f, -0.98f), new(1.4f, 1.3f, 0.12f), top: new(1.05f, 0.1f), 0.04f, lean: new(0, 0.04f));
        mesh.Paint(Paper).Capsule(new(-0.66f, 0.34f, -0.98f), new(0.66f, 0.34f, -0.98f), 0.1f, sides: 7);
        // Stays in force to the end of the recipe, so everything below is placed and tilted with
        // the crown. Parts that are not of the crown must go above this line.
        using var crown = mesh.At(CisternTop, turn: new(0, 0, -7));
        mesh.Paint(0xC8243C).Dome(new(0, 0.12f, 0), new(0.26f, 0.24f, 0.26f), sides: 10);
        mesh.Paint(gold).Cone(new(0, 0.08f, 0), 0.26f, 0.18f, top: 0.3f).Around(6, () =>
        {
            // Gold is set again because each round ends on the glowing gem, whose paint the next
            // spike would otherwise take.
            mesh.Paint(gold).Cone(new(0, 0.29f, 0.26f), 0.1f, 0.28f, sides: 4, turn: new(12, 0, 0));
            mesh.Sphere(new(0, 0.44f, 0.295f), 0.04f, sides: 5).Glow(0x3FE8D0).Sphere(new(0, 0.09f, 0.275f), 0.045f, 5);
        });
    });

    public static readonly Model Outhouse = Model.Of(mesh =>
    {
        var (staves, planks) = (Surfaces.Wood.Tinted(0xC48A50), Surfaces.Planks.Tinted(0x7FA8A0).Scaled(0.7f));
        mesh.Jaws(staves, seat: Glazed(0x6E7686), lid: staves, water: 0x9AC83A, teeth: 5);
        mesh.Eye(Glazed(0xFFE9A0), brow: 0x7A4E2A, radius: 0.22f, frown: -10);
        // Drawn by hand through a flip of x, since Mirrored would give both eyes the same size and
        // frown.
        using (mesh.At(default, scale: new(-1, 1, 1)))
            mesh.Eye(Glazed(0xFFE9A0), brow: 0x7A4E2A, radius: 0.13f, frown: 26);
        mesh.Legs(() =>
        {
            mesh.Paint(Surfaces.Bark).Rod(RightLeg.At, Ankle, 0.06f, sides: 7);
            mesh.Shiny(0x3F8A46).Cone(Ankle with { Y = 0.19f }, 0.11f, 0.3f, top: 0.135f, sides: 9);
            mesh.Dome(new(0.3f, 0, 0.03f), new(0.14f, 0.18f, 0.27f), sides: 9);
        });

        mesh.Joint(Cistern).Paint(planks);
        // The shed stands in for the tank. Half its depth of 0.56 in front of z -0.8 is -0.52, the
        // plane on which the posts and the moon below are set; move them together.
        mesh.Extrude(
            new(0, 0, -0.8f),
            [new(-0.55f, 0.6f), new(0.55f, 0.6f), new(0.62f, 2.1f), new(0, 2.45f), new(-0.62f, 2.1f)],
            0.56f);
        mesh.Mirrored(() =>
        {
            mesh.Paint(0xE8DCC0).Beam(new(0.55f, 0.6f, -0.52f), new(0.62f, 2.1f, -0.52f), new(0.09f, 0.09f));
            // The gable climbs from (0.62, 2.1) to (0, 2.45), a slope of about 29 degrees, which
            // the turn matches. The slope is some 0.71 long, so a panel of 0.92 overhangs.
            mesh.Paint(Surfaces.Corrugated.Tinted(0xC8583A))
                .Box(new(0.38f, 2.29f, -0.76f), new(0.92f, 0.08f, 0.86f), turn: new(0, 0, -29));
        });
        // A crescent in one pass: the outer arc goes the long way round, and the inner one,
        // shifted right, runs backwards from 250 to 110 so that the outline closes without
        // crossing itself.
        Vector2[] moon =
        [
            .. Outlines.Arc(default, 0.19f, 50, 310, steps: 8),
            .. Outlines.Arc(new(0.11f, 0), 0.135f, 250, 110, steps: 4),
        ];
        mesh.Glow(0xFFE066).Extrude(new(0, 2.02f, -0.52f), moon, depth: 0.03f);
        mesh.Shiny(0x6E7686)
            .Tube([new(-0.35f, 2.2f, -0.9f), new(-0.38f, 2.6f, -0.9f), new(-0.55f, 2.72f, -0.9f)], 0.07f);
    });

    public static readonly Model PlungerKing = Model.Of(mesh =>
    {
        var (slate, brass) = (Glazed(0x3D4468), Glazed(0xE0A040));
        mesh.Jaws(slate, seat: brass, lid: slate, water: 0x7CFF3A, teeth: 11);
        mesh.Tank(slate, cover: brass, lever: Gold);
        mesh.Mirrored(() => mesh.Eye(Surfaces.Glow.Tinted(0xB8FF4A), brow: Glazed(0x272B48), frown: 32));
        mesh.Joint(Bowl).Glow(0x7CFF3A).Capsule(new(0.28f, 0.93f, 0.65f), new(0.27f, 0.68f, 0.62f), 0.03f, 0.05f, 7);
        mesh.Capsule(new(-0.4f, 0.93f, 0.52f), new(-0.39f, 0.76f, 0.5f), 0.03f, 0.042f, 7);
        mesh.Legs(() =>
        {
            using (mesh.At(Ankle with { Y = 0 }))
                mesh.Plunger(length: 0.6f, cup: 0.24f);
        });
        mesh.Arms(brass, glove: Glazed(0xFFD93A));
        using (mesh.At(Hand + new Vector3(0.08f, 0.75f, 0.35f), turn: new(205, 0, 6)))
            mesh.Joint(RightArm).Plunger(length: 1.3f, cup: 0.3f);

        // Without this the spikes would stay on the right arm, the joint of the plunger above.
        mesh.Joint(Cistern);
        for (var spike = -2; spike <= 2; spike++)
        {
            var length = 0.7f - 0.11f * Math.Abs(spike);
            // The outer frame leans the spike outwards from the cistern; the inner one goes up by
            // its length and turns over, so that the cup ends on top and the handle reaches back
            // down. For spike 2 that is a length of 0.48, 0.34 to the side, leaning 30 degrees.
            using (mesh.At(CisternTop + new Vector3(spike * 0.17f, -0.03f, 0), turn: new(0, 0, -spike * 15)))
            using (mesh.At(Vector3.UnitY * length, turn: new(180, 0, 0)))
                mesh.Plunger(length, cup: 0.14f);
        }
    });

    public static Surface Glazed(int rgb) => Surfaces.Shiny.Tinted(rgb);

    private static void PipeLeg(MeshBuilder mesh, int rgb)
    {
        Vector3 knee = new(0.3f, 0.3f, -0.18f);
        // The ball is thicker than the pipe, 0.09 against 0.06, and covers the sharp bend at the
        // knee.
        mesh.Shiny(rgb).Tube([RightLeg.At, knee, Ankle with { Y = 0.05f }], 0.06f).Sphere(knee, 0.09f, sides: 8);
    }
}
