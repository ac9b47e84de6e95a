// Smooths the stair-steps along the edges of the world picture, at its own pixels, before it is stretched to the window.
// Where a pixel differs enough from its neighbours, the edge beside it is taken as running across or up the picture, on
// the side of the neighbour that differs most. The edge is followed two pixels each way, and where its step ends the
// pixel is blended with that neighbour by how near the end lies, so that the corner of each step is cut to a slope.
// A pixel is blended only over an edge, never along it, and a line one pixel thin is no edge, so a bright dot alone in
// the dark, a row of lights and a faint texture stay as they are. The software renderer's cost here grows with every
// pixel read, so few are.
uniform sampler2D u_texture;
uniform ivec2 u_last; // the picture's last pixel across and up

out vec4 o_colour;

const vec3 Weights = vec3(0.299, 0.587, 0.114);
const float Faint = 1.0 / 16.0, FaintShare = 1.0 / 8.0; // contrasts below these are no edge
const float Unseen = 5.0; // pixels taken to the end of a step that goes on past those read
const float Shortest = 3.0; // pixels of the shortest step smoothed

vec3 at(ivec2 p) { return texelFetch(u_texture, clamp(p, ivec2(0), u_last), 0).rgb; }
float luma(vec3 c) { return dot(c, Weights); }

// The distance along the edge to where the mean of the pixel pair across it first leaves the edge's middle, and that mean.
vec2 end(float first, float second, float enough)
{
    return abs(first) >= enough ? vec2(1.0, first) : abs(second) >= enough ? vec2(2.0, second) : vec2(Unseen, second);
}

void main()
{
    ivec2 p = ivec2(gl_FragCoord.xy);
    vec3 centre = at(p);
    vec3 north = at(p + ivec2(0, 1)), south = at(p - ivec2(0, 1)), east = at(p + ivec2(1, 0)), west = at(p - ivec2(1, 0));
    float m = luma(centre), n = luma(north), s = luma(south), e = luma(east), w = luma(west);
    float low = min(m, min(min(n, s), min(e, w))), high = max(m, max(max(n, s), max(e, w)));

    // An edge across the picture lies toward the neighbour above or below that differs most, one up it toward the side.
    bool horizontal = max(abs(n - m), abs(s - m)) >= max(abs(e - m), abs(w - m));
    bool toAfter = horizontal ? abs(n - m) >= abs(s - m) : abs(e - m) >= abs(w - m);
    float side = horizontal ? (toAfter ? n : s) : (toAfter ? e : w);
    vec3 sideColour = horizontal ? (toAfter ? north : south) : (toAfter ? east : west);
    ivec2 way = horizontal ? ivec2(1, 0) : ivec2(0, 1);
    ivec2 over = (toAfter ? 1 : -1) * (horizontal ? ivec2(0, 1) : ivec2(1, 0));
    float middle = 0.5 * (m + side), enough = 0.25 * abs(side - m);

    // Each way along the edge, the mean of the pixel pair across it, one and two pixels on.
    float back1 = 0.5 * ((horizontal ? w : s) + luma(at(p - way + over))) - middle;
    float ahead1 = 0.5 * ((horizontal ? e : n) + luma(at(p + way + over))) - middle;
    float back2 = 0.5 * (luma(at(p - 2 * way)) + luma(at(p - 2 * way + over))) - middle;
    float ahead2 = 0.5 * (luma(at(p + 2 * way)) + luma(at(p + 2 * way + over))) - middle;
    vec2 back = end(back1, back2, enough), ahead = end(ahead1, ahead2, enough);

    // Only the step's end where the colours turn toward this pixel's own shade pulls it over the edge.
    float turnsTo = back.x < ahead.x ? back.y : ahead.y;
    float blend = (turnsTo < 0.0) != (m < middle) ? 0.5 - min(back.x, ahead.x) / (back.x + ahead.x) : 0.0;
    // A line one pixel thin, such as a row of lights or a marking, differs from its neighbours on both sides alike: it
    // has no step to smooth, and blending its ends would dim it.
    float opposite = horizontal ? (toAfter ? s : n) : (toAfter ? w : e);
    bool thin = (opposite - m) * (side - m) > 0.0 && abs(opposite - m) >= 0.5 * abs(side - m);
    // Nor has a step shorter than three pixels, the size of a far light: its corners are left square.
    bool small = back.x + ahead.x < Shortest + 1.0;
    if (thin || small || high - low < max(Faint, high * FaintShare)) blend = 0.0;
    o_colour = vec4(mix(centre, sideColour, blend), 1.0);
}
