layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;

out vec2 vUv;
out vec4 vColor;
out float vFog;

void main() {
    gl_Position = uWorldToClip * vec4(aPosition, 1.0);
    vUv = aUv;
    vColor = aColor;
    vFog = fogAt(gl_Position.w);
    prepareFinish();
}
