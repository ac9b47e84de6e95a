// BRIGHTENS: 1 where a doubled tint asks for more than full colour or cover.

in vec2 v_uv;

uniform sampler2D u_texture;
uniform vec4 u_colour; // premultiplied, the same for every quad of a batch

out vec4 o_colour;

void main()
{
#if BRIGHTENS
    // More than full cover would darken what lies beneath.
    o_colour = clamp(texture(u_texture, v_uv) * u_colour, 0.0, 1.0);
#else
    // Kept this plain, with one colour for the whole batch, the software renderer fills it by its quickest path.
    o_colour = texture(u_texture, v_uv) * u_colour;
#endif
}
