// The directions through the middle of the picture and, from there, to its right and top edges.
uniform vec4 uLens[3];
uniform vec3 uZenith;
uniform vec3 uHorizon;
uniform vec4 uSun;
uniform vec4 uClouds;
uniform float uStars;

out vec3 vDirection;
flat out vec3 vZenith;
flat out vec3 vHorizon;
flat out vec4 vSun;
flat out vec3 vToSun;
flat out vec4 vClouds;
flat out vec3 vCloudShade;
flat out vec2 vDrift;
flat out float vStars;

void main() {
    vec2 corner = vec2(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0);
    vDirection = uLens[0].xyz + uLens[1].xyz * corner.x + uLens[2].xyz * corner.y;
    gl_Position = vec4(corner, 1.0, 1.0);

    // Clamped, because a linker turns the plain copy of a loose uniform back into that uniform.
    vZenith = max(uZenith, 0.0);
    vHorizon = max(uHorizon, 0.0);
    vSun = max(uSun, 0.0);
    vClouds = max(uClouds, 0.0);
    vStars = max(uStars, 0.0);
    vToSun = uToSun.xyz;
    vCloudShade = mix(uZenith, uHorizon, 0.45) * 0.6 + uClouds.rgb * 0.35;
    vDrift = uTime * vec2(0.0016, 0.0007);
    prepareFinish();
}
