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

#ifdef LAVISH
#define POINT_LIGHTS 4
#else
#define POINT_LIGHTS 2
#endif

// A software renderer fetches a uniform anew for every pixel, which can cost as much as all the shading, and gets a
// flat input for nothing. So fragment shaders read no uniforms: the vertex shader hands on what they need.
#ifdef FRAGMENT
#define HANDED_ON flat in
#else
#define HANDED_ON flat out
#endif

HANDED_ON vec3 vFogColor;
HANDED_ON vec3 vFilter;
HANDED_ON vec2 vPixel;
HANDED_ON float vVignette;

// Unclamped, so that it can be interpolated across a triangle.
float fogAt(float depth) {
    return depth * uFogRamp.x + uFogRamp.y;
}

#ifdef FRAGMENT
// Every shader ends with this, which spares the picture a pass of its own for the filter. The colour is premultiplied.
vec4 finish(vec4 color, float fog) {
    fog = clamp(fog, 0.0, 1.0);
    vec2 fromMiddle = gl_FragCoord.xy * vPixel - 0.5;
    float edge = dot(fromMiddle, fromMiddle);
    vec3 fogged = mix(color.rgb, vFogColor * color.a, fog * (2.0 - fog));
    return vec4(fogged * vFilter * (1.0 - vVignette * edge * edge), color.a);
}
#else
void prepareFinish() {
    vFogColor = uFogColor.rgb;
    vFilter = uFilter.rgb;
    vPixel = uPixel;
    vVignette = uVignette;
}
#endif
