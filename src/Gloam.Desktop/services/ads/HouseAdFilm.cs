/*
 * Poses a short animation purely from the time it is given. The constructor creates every picture
 * once, and Show then sets positions, turns and colours without keeping anything between calls, so
 * any moment can be shown in any order. The faces creep in until 1.7 seconds and wait in the dark
 * until 2; then the light flares up by 2.45 and the faces are gone by 2.9. HouseAdScreen owns the
 * clock and decides when the film is over.
 */
using Gloam.Content;

namespace Gloam.Desktop;

/// <summary>The advertisement itself: faces close in on a dark lantern, which lights up and scatters them.</summary>
internal sealed class HouseAdFilm
{
    private const float CreepSeconds = 1.7f;
    /// <summary>
    /// Keep this later than CreepSeconds, or the faces are driven off before they have arrived.
    /// </summary>
    private const float LightsUpAt = 2;
    private const float FlareSeconds = 0.45f;
    private const float ScatterSeconds = 0.9f;
    private const int Stars = 46;

    /// <summary>The faces, and where each comes to rest, measured from the lantern.</summary>
    private static readonly (int Id, Vector2 Place, float Size)[] Cast =
    [
        (2, new(-430, 90), 130), (13, new(440, 100), 135), (12, new(-440, -110), 150),
        (21, new(450, -105), 145), (0, new(-235, -10), 200), (1, new(240, -15), 200),
    ];

    private readonly UiImage _dawn;
    private readonly UiImage _rays;
    private readonly UiImage _halo;
    private readonly UiImage _lantern;
    private readonly UiImage _flame;
    private readonly UiImage[] _faces;
    private readonly UiGroup _question;
    private readonly UiGroup _answer;

    public HouseAdFilm(Component screen)
    {
        screen.Box(Theme.Fade(Color.Hex(0x0b0824), Color.Hex(0x3b2478))).Blocking();
        for (var i = 0; i < Stars; i++)
        {
            // Steps of irrational fractions spread the stars evenly without rows.
            var place = new Vector2(i * 0.7549f % 1, 0.35f + 0.65f * (i * 0.5698f % 1));
            // Brightness repeats after four stars and size after three, so the same pair comes
            // back only after twelve.
            screen.Box(Theme.Pill).Tinted(Color.White.WithAlpha(0.25f + i % 4 * 0.15f)).Sized(2 + i % 3).At(place);
        }

        _dawn = screen.Box(Theme.Fade(Color.Hex(0x4a2a9c), Color.Hex(0xff8a5c)));
        _rays = screen.Icon(Art("rays"), 1900).At(UiAnchor.Centre, 0, -20);
        screen.Picture(Art("town"), radius: 0).Spanning(Vector2.Zero, new Vector2(1, 0.4f));
        var stage = screen.Node("Stage").At(UiAnchor.Centre, 0, -20, 0, 0);
        _halo = stage.Box(Theme.Glow(softness: 150)).Sized(420);
        _lantern = stage.Icon(Art("lantern"), 300);
        // A child of the lantern, so it swings and grows with it and needs only its alpha set.
        _flame = _lantern.Icon(Art("lantern_light"), 300);
        // In the order of Cast, since Show pairs the two by index.
        _faces = [.. Cast.Select(face => stage.Icon(Face(face.Id), face.Size))];

        _question = Caption(screen, "Something grins in the dark...", 50, "...and it brought friends.");
        _answer = Caption(screen, "GLOAM", 104, "Forty faces. Ten maps. Keep your light on.");
    }

    /// <summary>Poses everything for a moment of the film.</summary>
    public void Show(float time)
    {
        var light = Ease.Out(Maths.Clamp01((time - LightsUpAt) / FlareSeconds));
        _dawn.Color = Color.White.WithAlpha(light);
        _rays.Color = Color.White.WithAlpha(light);
        _rays.Turned(time * 12);
        // The halo's alpha is 0.08 in the dark and flickers between 0.70 and 0.86 in full light.
        _halo.Color = Color.Hex(0xffd98a, 0.08f + light * (0.7f + 0.08f * MathF.Sin(time * 9)));
        _flame.Color = Color.White.WithAlpha(light);
        // The light blends two swings: a quick tremble in the dark gives way to a slow sway.
        _lantern.Turned(MathF.Sin(time * 24) * 2.5f * (1 - light) + MathF.Sin(time * 3) * 3 * light);
        _lantern.Owner.LocalScale = new Vector3(0.85f + 0.15f * Ease.OutBack(light));
        // The question is gone when the light reaches one half, which is where the answer starts
        // to appear, so the two captions never overlap.
        _question.Alpha = Maths.Clamp01(time * 4) * (1 - Maths.Clamp01(light * 2));
        _answer.Alpha = Maths.Clamp01(light * 2 - 1);

        var creep = Ease.Out(Maths.Clamp01(time / CreepSeconds));
        var scatter = Maths.Clamp01((time - LightsUpAt) / ScatterSeconds);
        for (var i = 0; i < _faces.Length; i++)
        {
            var bob = MathF.Sin(time * 5 + i * 1.7f);
            var rest = Cast[i].Place;
            // Pushes a face outward along the line from the lantern through its resting place: by
            // 520 at the start, by nothing while it rests, and by 1300 at the end. Squaring makes
            // the flight start slowly: halfway, at 2.45 seconds, it is only 325 out. A place of
            // zero has no direction and would give a position that is not a number.
            var away = Vector2.Normalize(rest) * (520 * (1 - creep) + 1300 * scatter * scatter);
            _faces[i].Rect.AnchoredPosition = rest + away + new Vector2(0, bob * 9);
            // The sign makes the faces on the left and right spin opposite ways as they fly off.
            _faces[i].Turned(bob * 5 - MathF.Sign(rest.X) * scatter * 400);
            _faces[i].Color = Color.White.WithAlpha(1 - scatter * scatter);
        }
    }

    private static Sprite Art(string name) => Assets.Load<Sprite>($"ads/{name}");

    private static Sprite Face(int id) => Configuration.Data.Gloamers.ElementAtOrDefault(id).Preview ?? Icons.Gloamer;

    private static UiGroup Caption(Component screen, string headline, float size, string line)
    {
        // One group holds both lines, so that Show can fade them with a single alpha.
        var caption = screen.Child(new UiGroup());
        caption.Label(headline, TextLook.Banner with { Size = size }).At(UiAnchor.Centre, 0, 205, 900, 130);
        caption.Label(line, TextLook.Overlay with { Size = 30 }).At(UiAnchor.Bottom, 0, 26, 900, 50);
        return caption;
    }
}
