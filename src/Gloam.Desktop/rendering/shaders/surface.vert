layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;

// The first three rows of a pose, for the whole mesh or for each of its joints.
#ifdef JOINTED
layout(location = 4) in float aJoint;
uniform vec4 uPose[3 * MOST_JOINTS];
#else
uniform vec4 uPose[3];
#endif

// Tint; gloss, glow and two-sidedness; then the light: fill and sky, lamps, and the way to the lamps.
uniform vec4 uLook[5];

#ifdef SCENERY
layout(location = 4) in vec2 aLightTexel;
layout(location = 5) in vec4 aLight;
layout(location = 6) in vec2 aGlossAndGlow;
uniform vec2 uLightMapTexel;
out vec2 vLightUv;
out vec3 vLamps;
#endif

out vec4 vColor;
out vec2 vUv;
out vec3 vAmbient;
out float vSun;
out float vGlow;
out float vGloss;
out float vFog;
out vec3 vShadow;
out vec3 vMovingShadow;
out vec3 vNormal;
out vec3 vToEye;
flat out vec3 vSunLight;
flat out vec3 vToSun;

#ifdef POINT_LIT
flat out vec4 vLightPlaces[POINT_LIGHTS];
flat out vec3 vLightColors[POINT_LIGHTS];
#endif

#ifdef OUTLINE
uniform vec2 uSpread;
#endif

const float LAMP_WRAP = 0.45;
const float RIM = 0.3;

void main() {
#ifdef JOINTED
    int row = 3 * int(aJoint);
#else
    const int row = 0;
#endif
    mat3x4 pose = mat3x4(uPose[row], uPose[row + 1], uPose[row + 2]);
    vec3 position = vec4(aPosition, 1.0) * pose;
    vec3 normal = normalize(vec4(aNormal, 0.0) * pose + 1e-9);
    gl_Position = uWorldToClip * vec4(position, 1.0);
    vUv = aUv;
    vColor = aColor * uLook[0];

#if defined(OUTLINE)
    vec2 outward = normalize((uWorldToClip * vec4(normal, 0.0)).xy - gl_Position.xy / gl_Position.w
        * (uWorldToClip * vec4(normal, 0.0)).w + 1e-6);
    gl_Position.xy += outward * uSpread * gl_Position.w;
    vColor = uLook[0];
#elif !defined(DEPTH_ONLY)
    float sunward = dot(normal, uToSun.xyz);
    float sun = max(sunward, -sunward * uLook[1].z);
    vSun = sun * (2.0 - sun);
    vec3 sunSide = sunward < 0.0 ? -normal : normal;
    vShadow = (uWorldToShadow * vec4(position + sunSide * uShadowTexels.x, 1.0)).xyz;
    vMovingShadow = (uWorldToMovingShadow * vec4(position + sunSide * uShadowTexels.y, 1.0)).xyz;
    vFog = fogAt(gl_Position.w);
    vNormal = normal;
    vToEye = uEye.xyz - position;
    vSunLight = uSunLight.rgb;
    vToSun = uToSun.xyz;
    prepareFinish();
#ifdef POINT_LIT
    for (int i = 0; i < POINT_LIGHTS; i++) {
        vLightPlaces[i] = vec4(uLightPlaces[i].xyz - uEye.xyz, uLightPlaces[i].w);
        vLightColors[i] = uLightColors[i].rgb;
    }
#endif

    // Sides differ a little even in shadow, or boxes would lose their corners there.
    float side = 1.0 - 0.07 * normal.x * normal.x;
    vec3 sky = mix(uGroundLight.rgb, uSkyLight.rgb, clamp(0.62 + 0.55 * normal.y, 0.0, 1.0)) * side;
#ifdef SCENERY
    vAmbient = sky * aLight.a;
    vLamps = aLight.rgb * BRIGHTEST_LAMPS;
    vLightUv = aLightTexel * uLightMapTexel;
    vGloss = aGlossAndGlow.x;
    vGlow = aGlossAndGlow.y;
#else
    float grazing = 1.0 - abs(dot(normal, normalize(vToEye)));
    float lampward = max(0.2, (dot(normal, uLook[4].xyz) + 1.0 - length(uLook[4].xyz) * 0.55) / (1.0 + LAMP_WRAP));
    vAmbient = sky * uLook[2].a + uLook[2].rgb * (1.0 + 0.2 * normal.y) * side;
    vAmbient = vAmbient * (1.0 + RIM * grazing * grazing) + uLook[3].rgb * lampward;
    vGloss = uLook[1].x;
    vGlow = uLook[1].y;
#endif
#endif
}
