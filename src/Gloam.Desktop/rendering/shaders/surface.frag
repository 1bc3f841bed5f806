in vec4 vColor;
in vec2 vUv;
out vec4 oColor;

uniform sampler2D uTexture;

vec4 albedo() {
    vec4 color = vec4(vColor.rgb, 1.0);
#if defined(CUTOUT) || defined(BLENDED)
    color *= vColor.a;
#endif
#ifdef TEXTURED
    color *= texture(uTexture, vUv);
#endif
#ifdef CUTOUT
    if (color.a < 0.5)
        discard;
    color /= color.a;
#endif
#ifndef BLENDED
    color.a = 1.0;
#endif
    return color;
}

#if defined(DEPTH_ONLY) || defined(OUTLINE)
void main() {
    oColor = albedo();
#ifdef OUTLINE
    // At one depth in front of everything, each pixel is painted once and no wall hides it.
    gl_FragDepth = 0.0;
#endif
}
#else

in vec3 vAmbient;
in float vSun;
in float vGlow;
in float vGloss;
in float vFog;
in vec3 vShadow;
in vec3 vMovingShadow;
in vec3 vNormal;
in vec3 vToEye;
flat in vec3 vSunLight;
flat in vec3 vToSun;

#ifdef POINT_LIT
// The lights' places are counted from the eye.
flat in vec4 vLightPlaces[POINT_LIGHTS];
flat in vec3 vLightColors[POINT_LIGHTS];
#endif

#ifdef SCENERY
in vec2 vLightUv;
in vec3 vLamps;
uniform sampler2D uLightMap;
#endif

uniform sampler2DShadow uShadowMap;
uniform sampler2DShadow uMovingShadowMap;
uniform float uCoverage;

float sunThrough(sampler2DShadow map, vec3 place) {
#ifdef LAVISH
    vec3 reach = vec3(0.6 / vec2(textureSize(map, 0)), 0.0);
    vec3 across = vec3(-reach.x, reach.yz);
    return 0.25 * (texture(map, place + reach) + texture(map, place - reach)
        + texture(map, place + across) + texture(map, place - across));
#else
    return texture(map, place);
#endif
}

#ifdef POINT_LIT
vec3 pointLight(int index, vec3 normal) {
    vec3 offset = vLightPlaces[index].xyz + vToEye;
    float squared = dot(offset, offset) + 1e-4;
    float reciprocal = inversesqrt(squared);
    float left = max(0.0, 1.0 - squared * reciprocal * vLightPlaces[index].w);
    return vLightColors[index] * (left * left * clamp(0.3 + 1.4 * dot(offset, normal) * reciprocal, 0.0, 1.5));
}
#endif

// Bright light eases into white instead of clipping.
vec3 shoulder(vec3 color) {
    vec3 over = clamp(color - 0.75, 0.0, 0.5);
    return min(color, 1.25) - over * over;
}

void main() {
    vec4 color = albedo();

#ifdef SCENERY
    vec4 baked = texture(uLightMap, vLightUv);
    vec3 light = vAmbient * baked.a + vLamps * baked.rgb;
    float sun = vSun * (0.6 + 0.4 * baked.a);
#else
    vec3 light = vAmbient;
    float sun = vSun;
#endif
#ifdef SHADOWED
    sun *= sunThrough(uShadowMap, vShadow);
#endif
#ifdef MOVING_SHADOWS
    sun *= sunThrough(uMovingShadowMap, vMovingShadow);
#endif
#ifdef POINT_LIT
    light += pointLight(0, vNormal) + pointLight(1, vNormal);
#ifdef LAVISH
    light += pointLight(2, vNormal) + pointLight(3, vNormal);
#endif
#endif

    vec3 lit = color.rgb * (light + vSunLight * sun);
#ifdef GLOSSY
    vec3 normal = normalize(vNormal);
    vec3 toEye = normalize(vToEye);
    float facing = dot(normal, toEye);
    vec3 mirrored = 2.0 * facing * normal - toEye;
    float aligned = max(0.0, dot(mirrored, vToSun));
    float highlight = aligned / (aligned + (1.0 - aligned) * (6.0 + 30.0 * vGloss));
    float grazing = 1.0 - abs(facing);
    float sheen = (0.07 + 0.3 * grazing * grazing * grazing) * smoothstep(-0.3, 0.35, mirrored.y);
    lit += (vSunLight * (sun * highlight * highlight) + light * sheen) * vGloss;
#endif

    oColor = finish(vec4(mix(shoulder(lit), color.rgb, vGlow), color.a), vFog);
#ifdef BLENDED
    // Added light fades to nothing in fog and covers nothing behind it.
    oColor = mix(finish(vec4(color.rgb, 0.0), vFog), oColor, uCoverage);
#endif
}
#endif
