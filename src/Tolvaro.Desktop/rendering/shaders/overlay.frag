in vec2 v_uv;
in vec4 v_colour;

uniform sampler2D u_texture;

out vec4 o_colour;

void main()
{
    // A doubled tint can ask for more than full cover; more than that would darken what lies beneath. The software
    // renderer's quickest path, which a plainer shader would take, tints small quads such as letters wrongly.
    o_colour = clamp(texture(u_texture, v_uv) * v_colour, 0.0, 1.0);
}
