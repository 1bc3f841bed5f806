in vec2 vUv;
in vec4 vColor;
in float vFog;
out vec4 oColor;

uniform sampler2D uTexture;

void main() {
    oColor = finish(texture(uTexture, vUv) * vColor, vFog);
}
