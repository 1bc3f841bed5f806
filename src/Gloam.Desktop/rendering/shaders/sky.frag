in vec3 vDirection;
flat in vec3 vZenith;
flat in vec3 vHorizon;
flat in vec4 vSun;
flat in vec3 vToSun;
flat in vec4 vClouds;
flat in vec3 vCloudShade;
flat in vec2 vDrift;
flat in float vStars;
out vec4 oColor;

uniform sampler2D uTexture;

// Space is a lattice, and a few of its cells hold a star.
float starAt(vec3 direction) {
    vec3 place = direction * 70.0;
    vec3 cell = floor(place);
    vec3 chance = fract(cell * vec3(0.1031, 0.1137, 0.0973));
    chance += dot(chance, chance.yzx + 19.19);
    chance = fract((chance.xxy + chance.yzz) * chance.zyx);
    vec3 offset = place - cell - 0.25 - 0.5 * chance;
    return max(0.0, 1.0 - dot(offset, offset) * 45.0) * chance.x * chance.y * 2.0;
}

void main() {
    vec3 direction = normalize(vDirection);
    float height = max(direction.y, 0.0);
    float low = (1.0 - height) * (1.0 - height);
    vec3 color = mix(vZenith, vHorizon, low * low);

    float offSun = 1.0 - dot(direction, vToSun);
    float halo = vSun.a * (0.3 / (1.0 + offSun * 14.0) + 0.45 / (1.0 + offSun * 260.0));
    color += vSun.rgb * halo * (1.0 - 0.5 * color);
#ifdef STARS
    color += starAt(direction) * vStars * min(1.0, height * 4.0);
#endif
    color = mix(color, vSun.rgb * 0.35 + 0.72, vSun.a * clamp((0.0008 - offSun) * 9000.0, 0.0, 1.0));

    // A cloud is lit where there is less of it toward the sun.
    vec2 uv = direction.xz / (height + 0.22) * 0.2 + vDrift;
    float density = texture(uTexture, uv).r;
    float sunward = texture(uTexture, uv + (vToSun.xz - direction.xz) * 0.012).r;
    float thickness = density - (0.86 - 0.72 * vClouds.a);
    float lit = clamp(0.85 + (density - sunward) * 4.0 - thickness * 1.3, 0.0, 1.0);
    vec3 cloud = mix(vCloudShade, vClouds.rgb, lit) + vSun.rgb * halo * 0.4;
    color = mix(color, cloud, smoothstep(0.0, 0.13, thickness) * min(0.95, height * 6.0) * min(1.0, vClouds.a * 20.0));

    float dither = fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) / 255.0;
    oColor = finish(vec4(color + dither, 1.0), smoothstep(0.0, 1.0, 1.0 - height * 9.0));
}
