/*
 * Composes a face texture from three colours and a few SVG fragments. Draw paints the skin, then
 * the white corner, both eyes, the mouth and last the marks, so that each covers what came before.
 * The fragments land in a group that sets a dark stroke with round ends, which they inherit unless
 * they name their own. Outfit.Sew spreads the square over 0.56 m of the head with X reversed, so
 * the eye at 87 ends up about 0.09 m toward +X.
 */
namespace Gloam.Content;

/// <summary>A face made of SVG fragments, on a square of 256 whose middle is between the eyes.</summary>
internal sealed record Visage(int Skin, int Brows, int Eyes, string Mouth)
{
    public const string Smile = """<path d="M103 177Q128 200 153 177" fill="none" stroke-width="7"/>""";
    public const string Smirk = """<path d="M110 185Q138 192 155 172" fill="none" stroke-width="7"/>""";

    public const string Grin = """
        <path d="M96 171Q128 180 160 171Q154 203 128 203Q102 203 96 171Z" fill="#fff" stroke-width="5"/>
        """;

    public const string Laugh = """
        <path d="M102 172Q128 178 154 172Q152 208 128 208Q104 208 102 172Z" fill="#6b1f35" stroke-width="4"/>
        <path d="M107 176Q128 181 149 176L147 184H109Z" fill="#fff" stroke="none"/>
        <ellipse cx="128" cy="200" rx="13" ry="6" fill="#f2748c" stroke="none"/>
        """;

    public const string Gasp = """<ellipse cx="128" cy="187" rx="11" ry="13" fill="#6b1f35" stroke-width="4"/>""";

    public const string Gritted = """
        <rect x="98" y="174" width="60" height="23" rx="10" fill="#fff" stroke-width="5"/>
        <path d="M114 175V196M128 175V196M142 175V196" stroke-width="2.5"/>
        """;

    /// <summary>
    /// Each dot is a stroke only 0.1 long: the round caps inherited from the group in Draw swell it
    /// to a spot 5 wide.
    /// </summary>
    public const string Freckles = """
        <path d="M66 158h.1M78 163h.1M68 169h.1M190 158h.1M178 163h.1M188 169h.1" stroke="#b8683c" stroke-width="5"/>
        """;

    public const string Lashes = """
        <path d="M70 110L59 103M66 119L55 116M186 110L197 103M190 119L201 116" stroke-width="5"/>
        """;

    /// <summary>
    /// The lenses share their centres with the eyes, at 87 and 169, so moving an eye in Draw means
    /// moving these too.
    /// </summary>
    public const string Spectacles = """
        <g fill="#bfe9ff" fill-opacity="0.2" stroke-width="6">
        <circle cx="87" cy="126" r="33"/><circle cx="169" cy="126" r="33"/>
        <path d="M120 122H136M54 122L22 114M202 122L234 114"/></g>
        """;

    /// <summary>
    /// Both rectangles are centred on the pivot of the turn, 186 164, so the strip tilts in place
    /// on the cheek.
    /// </summary>
    public const string Plaster = """
        <g transform="rotate(-24 186 164)" stroke="none">
        <rect x="166" y="156" width="40" height="16" rx="6" fill="#fbe7c6"/>
        <rect x="179" y="156" width="14" height="16" fill="#e2c090"/></g>
        """;

    /// <summary>Degrees by which the brows dip toward the nose: below 0 looks worried, above 0 fierce.</summary>
    public int Frown { get; init; }

    /// <summary>Drawn over the rest.</summary>
    public string Marks { get; init; } = "";

    /// <summary>Its top left corner is white, for the parts of a figure that keep their vertex colours.</summary>
    public Texture Draw(string name) => SvgArt.FromText(name, $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 256 256">
        <rect width="256" height="256" fill="#{Skin:x6}"/>
        <rect width="24" height="24" fill="#fff"/>
        <g stroke="#33203a" stroke-linecap="round" stroke-linejoin="round">
        {Eye(87, inward: 1)}{Eye(169, inward: -1)}{Mouth}{Marks}
        </g></svg>
        """).Texture;

    /// <summary>
    /// Inward is the direction of the nose, 1 for the eye at 87 and -1 for the one at 169, and
    /// mirrors blush, pupil and brow. The glint is always 5 left of the pupil, so both eyes seem
    /// lit from one side. A Frown of 10 turns the brows by 10 and -10, which lowers both inner
    /// ends, as SVG turns clockwise.
    /// </summary>
    private string Eye(int x, int inward) => FormattableString.Invariant($"""
        <ellipse cx="{x - inward * 17}" cy="165" rx="20" ry="12" fill="#ff5a6e" opacity="0.25" stroke="none"/>
        <ellipse cx="{x}" cy="126" rx="21" ry="25" fill="#fff" stroke-width="3.5"/>
        <ellipse cx="{x + inward * 3}" cy="128" rx="14" ry="17" fill="#{Eyes:x6}" stroke="none"/>
        <ellipse cx="{x + inward * 3}" cy="128" rx="9" ry="12" fill="#1d1226" stroke="none"/>
        <circle cx="{x + inward * 3 - 5}" cy="120" r="5" fill="#fff" stroke="none"/>
        <path d="M{x - 19} 94q19 -9 38 0" transform="rotate({inward * Frown} {x} 92)" fill="none"
              stroke="#{Brows:x6}" stroke-width="10"/>
        """);
}
