uniform vec4 finish; // x: -1 to mirror, else 1

out vec2 uv;

void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0;
    uv = corner * vec2(finish.x, 1.0) * 0.5 + 0.5;
    gl_Position = vec4(corner, 0.0, 1.0);
}
