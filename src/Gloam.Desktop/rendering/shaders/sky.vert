// The directions through the middle of the picture and, from there, to its right and top edges.
uniform vec4 uLens[3];
out vec3 vDirection;

void main() {
    vec2 corner = vec2(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0);
    vDirection = uLens[0].xyz + uLens[1].xyz * corner.x + uLens[2].xyz * corner.y;
    gl_Position = vec4(corner, 1.0, 1.0);
}
