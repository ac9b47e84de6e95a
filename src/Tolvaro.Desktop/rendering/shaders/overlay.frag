in vec2 v_uv;
in vec4 v_colour;

uniform sampler2D u_texture;

out vec4 o_colour;

void main()
{
    // A doubled tint can ask for more than full cover; more than that would darken what lies beneath.
    o_colour = clamp(texture(u_texture, vec2(v_uv.x, 1.0 - v_uv.y)) * v_colour, 0.0, 1.0);
}
