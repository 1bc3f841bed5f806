/*
 * Holds the GLSL that QuadBatch compiles once for each set of features it meets, with a define for
 * each feature put before the fragment source. The vertex stage turns pixels into clip space and
 * passes the rest on; the fragment stage then applies picture, shine, shape, radial cut and glyph
 * in that order. Colours are premultiplied throughout, so fading scales all four channels.
 */
namespace Gloam.Desktop;

/// <summary>The shader for boxes, pictures and glyphs, in pieces that <see cref="QuadFeatures"/> names.</summary>
internal static class InterfaceShader
{
    /// <summary>
    /// Locations and sizes must match the attributes QuadBatch sets up and the field order of
    /// QuadVertex and QuadStyle: aBox is half size, radius and softness; aMode is kind, border
    /// width, missing turn and progress.
    /// </summary>
    public const string Vertex = """
        uniform vec2 uScreen;
        layout(location = 0) in vec2 aPosition;
        layout(location = 1) in vec4 aPlace;
        layout(location = 2) in vec4 aColor;
        layout(location = 3) in vec4 aBox;
        layout(location = 4) in vec4 aBorder;
        layout(location = 5) in vec4 aMode;
        noperspective out vec4 vPlace;
        noperspective out vec4 vColor;
        flat out vec4 vBox;
        flat out vec4 vBorder;
        flat out vec4 vMode;

        void main()
        {
            gl_Position = vec4(aPosition / uScreen * 2.0 - 1.0, 0.0, 1.0);
            vPlace = aPlace;
            vColor = aColor;
            vBox = aBox;
            vBorder = aBorder;
            vMode = aMode;
        }
        """;

    /// <summary>
    /// In SHAPE, inside is the distance in from the rounded edge. For a half size of (50, 20), a
    /// radius of 8 and the point (50, 0), corner is (8, -12) and inside is 0, which gives half
    /// coverage. The radial cut comes after the shape so that it takes the border too.
    /// </summary>
    public const string Fragment = """
        uniform sampler2D uGlyphs;
        uniform sampler2D uPicture;
        noperspective in vec4 vPlace;
        noperspective in vec4 vColor;
        flat in vec4 vBox;
        flat in vec4 vBorder;
        flat in vec4 vMode;
        out vec4 oColor;

        void main()
        {
            vec4 color = vColor;
            vec2 point = vPlace.xy;
            float kind = vMode.x;
        #ifdef PICTURE
            // Leaning toward the larger of two mipmaps keeps small icons crisp.
            vec4 texel = texture(uPicture, vPlace.zw, -0.515);
            color *= kind == 2.0 ? texel : vec4(1.0);
        #endif
        #ifdef SWEEPS
            if (kind == 3.0)
            {
                float width = min(vBox.x, vBox.y) * 0.9;
                float middle = (vMode.w * 2.0 - 1.0) * (vBox.x + vBox.y * 0.5 + width);
                color *= 1.0 - smoothstep(0.0, width, abs(point.x - point.y * 0.5 - middle));
            }
        #endif
        #ifdef SHAPE
            vec2 corner = abs(point) - vBox.xy + vBox.z;
            float inside = vBox.z - length(max(corner, 0.0)) - min(max(corner.x, corner.y), 0.0);
            vec4 border = vBorder * clamp(vMode.y - inside + 0.5, 0.0, 1.0);
            color = border + color * (1.0 - border.a);
            color *= smoothstep(-0.6, 0.6 + vBox.w, inside);
        #endif
        #ifdef SWEEPS
            if (vMode.z > 0.0)
            {
                float turn = atan(-point.x, -point.y) / 6.283185 + 0.5;
                color *= clamp((1.0 - vMode.z - turn) * 6.283185 * length(point) + 0.5, 0.0, 1.0);
            }
        #endif
        #ifdef GLYPHS
            if (kind == 1.0)
                color = vColor * textureLod(uGlyphs, vPlace.zw, 0.0).r;
        #endif
            oColor = color;
        }
        """;
}
