// The viewport's four corners, from the vertex's number alone, as a strip of two triangles.
out vec2 v_uv;

void main()
{
    v_uv = vec2(gl_VertexID & 1, gl_VertexID >> 1);
    gl_Position = vec4(v_uv * 2.0 - 1.0, 0.0, 1.0);
}
