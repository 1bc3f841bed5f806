in vec3 vDirection;
out vec4 oColor;

uniform sampler2D uTexture;
uniform vec3 uZenith;
uniform vec3 uHorizon;
uniform vec4 uSun;
uniform vec4 uClouds;
uniform float uStars;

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
    vec3 color = mix(uZenith, uHorizon, low * low);

    float offSun = 1.0 - dot(direction, uToSun.xyz);
    float halo = uSun.a * (0.3 / (1.0 + offSun * 14.0) + 0.45 / (1.0 + offSun * 260.0));
    color += uSun.rgb * halo * (1.0 - 0.5 * color);
#ifdef STARS
    color += starAt(direction) * uStars * min(1.0, height * 4.0);
#endif
    color = mix(color, uSun.rgb * 0.35 + 0.72, uSun.a * clamp((0.0008 - offSun) * 9000.0, 0.0, 1.0));

    // A cloud is lit where there is less of it toward the sun.
    vec2 uv = direction.xz / (height + 0.22) * 0.2 + uTime * vec2(0.0016, 0.0007);
    float density = texture(uTexture, uv).r;
    float sunward = texture(uTexture, uv + (uToSun.xz - direction.xz) * 0.012).r;
    float thickness = density - (0.86 - 0.72 * uClouds.a);
    float lit = clamp(0.85 + (density - sunward) * 4.0 - thickness * 1.3, 0.0, 1.0);
    vec3 cloud = mix(mix(uZenith, uHorizon, 0.45) * 0.6 + uClouds.rgb * 0.35, uClouds.rgb, lit) + uSun.rgb * halo * 0.4;
    color = mix(color, cloud, smoothstep(0.0, 0.13, thickness) * min(0.95, height * 6.0) * min(1.0, uClouds.a * 20.0));

    float dither = fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) / 255.0;
    oColor = finish(vec4(color + dither, 1.0), smoothstep(0.0, 1.0, 1.0 - height * 9.0));
}
