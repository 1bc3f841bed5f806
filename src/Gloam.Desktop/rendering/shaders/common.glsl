// Mirrors ViewUniforms.
layout(std140) uniform View {
    mat4 uWorldToClip;
    mat4 uWorldToShadow;
    mat4 uWorldToMovingShadow;
    vec4 uEye;
    vec4 uToSun;
    vec4 uSunLight;
    vec4 uSkyLight;
    vec4 uGroundLight;
    vec4 uFogColor;
    vec4 uFilter;
    vec2 uFogRamp;
    vec2 uShadowTexels;
    vec2 uPixel;
    float uVignette;
    float uTime;
    vec4 uLightPlaces[4];
    vec4 uLightColors[4];
};

// Unclamped, so that it can be interpolated across a triangle.
float fogAt(float depth) {
    return depth * uFogRamp.x + uFogRamp.y;
}

#ifdef FRAGMENT
// Every shader ends with this, which spares the picture a pass of its own for the filter. The colour is premultiplied.
vec4 finish(vec4 color, float fog) {
    fog = clamp(fog, 0.0, 1.0);
    vec2 fromMiddle = gl_FragCoord.xy * uPixel - 0.5;
    float edge = dot(fromMiddle, fromMiddle);
    vec3 fogged = mix(color.rgb, uFogColor.rgb * color.a, fog * (2.0 - fog));
    return vec4(fogged * uFilter.rgb * (1.0 - uVignette * edge * edge), color.a);
}
#endif
