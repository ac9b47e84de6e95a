// The viewport's four corners, from the vertex's number alone, as a strip of two triangles.
out vec2 v_uv;

#ifdef AT_DEPTH
uniform float u_depth; // how deep the strip lies, to be tested against a picture's own depth
#endif

void main()
{
    v_uv = vec2(gl_VertexID & 1, gl_VertexID >> 1);
#ifdef AT_DEPTH
    gl_Position = vec4(v_uv * 2.0 - 1.0, u_depth, 1.0);
#else
    gl_Position = vec4(v_uv * 2.0 - 1.0, 0.0, 1.0);
#endif
}
