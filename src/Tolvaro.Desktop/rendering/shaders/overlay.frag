in vec2 v_uv;
in vec4 v_colour;

uniform sampler2D u_texture;

out vec4 o_colour;

void main()
{
    // A doubled tint can ask for more than full cover; every picture is drawn into eight bits a channel, which hold
    // no more than full cover, so it is cut there before it is blended and cannot darken what lies beneath. Kept this
    // plain, the software renderer fills the pictures by its quickest path.
    o_colour = texture(u_texture, v_uv) * v_colour;
}
