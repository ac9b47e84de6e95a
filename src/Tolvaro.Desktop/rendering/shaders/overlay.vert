layout(location = 0) in vec2 a_position; // window pixels from the lower left
layout(location = 1) in vec2 a_uv;

uniform vec2 u_window;

out vec2 v_uv;

void main()
{
    // Texture coordinates start at the lower left; the bitmaps arrive top row first.
    v_uv = vec2(a_uv.x, 1.0 - a_uv.y);
    gl_Position = vec4(a_position / u_window * 2.0 - 1.0, 0.0, 1.0);
}
