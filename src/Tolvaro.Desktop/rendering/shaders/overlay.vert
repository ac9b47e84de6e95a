layout(location = 0) in vec2 a_position; // window pixels from the lower left
layout(location = 1) in vec2 a_uv;
layout(location = 2) in vec4 a_colour;   // premultiplied

uniform vec2 u_window;

out vec2 v_uv;
out vec4 v_colour;

void main()
{
    // Texture coordinates start at the lower left; the bitmaps arrive top row first.
    v_uv = vec2(a_uv.x, 1.0 - a_uv.y);
    v_colour = a_colour;
    gl_Position = vec4(a_position / u_window * 2.0 - 1.0, 0.0, 1.0);
}
