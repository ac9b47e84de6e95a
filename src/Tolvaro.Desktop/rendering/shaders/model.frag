// SHADING: 0 lit, 1 plain, 2 sky, 3 water. CUTOUT, DETAIL, PROJECTED_DEPTH and GLOSSY are 0 or 1.

in vec3 v_world;
in vec3 v_normal;
in vec2 v_uv;
in vec4 v_colour;
in float v_depth;
#if SHADING == 0 && FACING != 0
in vec3 v_light;
in float v_haze;
#endif

uniform sampler2D u_texture;
uniform sampler2D u_detail;
uniform float u_detailScale;
uniform vec4 u_colour;       // the material's colour and tint, straight alpha
uniform vec3 u_toSun;
uniform vec3 u_sun;
uniform vec3 u_skyLight;
uniform vec3 u_groundLight;
uniform vec3 u_haze;
uniform float u_hazeRate;    // 1 / haze distance; 0 for none
uniform float u_hazed;       // 0 or 1
uniform float u_additive;    // 0 or 1: haze fades an additive surface instead of colouring it
uniform float u_gloss;
uniform vec3 u_waterBase;
uniform vec3 u_waterReflection;
uniform float u_depthCoefficient;
uniform vec2 u_flatDepth;

out vec4 o_colour;

// Texture coordinates start at the lower left; the bitmaps arrive top row first.
vec4 Sample(sampler2D image, vec2 uv) { return texture(image, vec2(uv.x, 1.0 - uv.y)); }

vec3 Haze(vec3 rgb, float alpha, float distance)
{
    float amount = u_hazed * (1.0 - exp(-distance * u_hazeRate));
    return mix(rgb, u_haze * alpha * (1.0 - u_additive), amount);
}

void WriteDepth()
{
#if !PROJECTED_DEPTH
    gl_FragDepth = u_flatDepth.x < 0.0 ? log2(v_depth) * u_depthCoefficient * 0.5 : v_depth;
#endif
}

void main()
{
    vec4 paint = v_colour * u_colour;
    vec4 surface = Sample(u_texture, v_uv) * vec4(paint.rgb * paint.a, paint.a);
#if CUTOUT
    if (surface.a < 0.5) discard;
    surface = vec4(surface.rgb / surface.a, 1.0);
#endif
#if DETAIL
    surface.rgb *= Sample(u_detail, v_uv * u_detailScale).rgb * 2.0;
#endif
    float distance = length(v_world);
    vec3 toEye = v_world / max(distance, 1e-4) * -1.0;

#if SHADING == 0 && FACING != 0
    o_colour = vec4(mix(surface.rgb * v_light, u_haze * surface.a * (1.0 - u_additive), v_haze), surface.a);
    WriteDepth();
#elif SHADING == 0
    vec3 normal = normalize(v_normal);
    if (!gl_FrontFacing) normal = -normal;
    float sunward = max(dot(normal, u_toSun), 0.0);
    vec3 light = u_sun * sunward + mix(u_groundLight, u_skyLight, normal.y * 0.5 + 0.5);
#if GLOSSY
    vec3 halfway = normalize(u_toSun + toEye);
    float shine = u_gloss * pow(max(dot(normal, halfway), 0.0), 8.0 + 120.0 * u_gloss) * step(0.0, dot(normal, u_toSun));
    float rim = 1.0 - max(dot(normal, toEye), 0.0), rim2 = rim * rim;
    float sheen = u_gloss * 0.25 * rim2 * rim2;
    vec3 rgb = surface.rgb * light + (u_sun * shine * 1.5 + u_skyLight * sheen) * surface.a;
#else
    // A matt surface, such as the ground, has no highlight to pay for.
    vec3 rgb = surface.rgb * light;
#endif
    o_colour = vec4(Haze(rgb, surface.a, distance), surface.a);
    WriteDepth();
#elif SHADING == 1
    o_colour = vec4(Haze(surface.rgb, surface.a, distance), surface.a);
    WriteDepth();
#elif SHADING == 2
    // Around the camera and behind everything: only the direction counts.
    vec3 direction = -toEye;
    float horizon = exp(-max(direction.y, 0.0) * 14.0);
    float toSun = max(dot(direction, u_toSun), 0.0);
    // A small bright disc, a halo around it and a broad warmth on that side of the sky.
    vec3 glow = u_sun * (smoothstep(0.99985, 0.99992, toSun) * 2.5 + pow(toSun, 300.0) * 0.45 + pow(toSun, 10.0) * 0.12);
    vec3 rgb = mix(surface.rgb + glow * surface.a, u_haze * surface.a, horizon * u_hazed);
    o_colour = vec4(rgb, surface.a);
#else
    // The texture holds the slopes of the waves, with mid grey for level water; two scales hide the tiling.
    vec2 broad = Sample(u_texture, v_uv).rg - 0.5;
    vec2 fine = Sample(u_texture, mat2(0.8, -0.6, 0.6, 0.8) * v_uv * 3.1 + vec2(0.31, 0.17)).rg - 0.5;
    // Mipmaps already smooth the far waves; this only calms the glitter near the horizon.
    vec2 slope = (broad + fine * 0.6) * 0.9 / (1.0 + distance * 0.0002);
    // The powers are written out as products, and the glitter's two share one logarithm: the software renderer pays for each pixel's every call.
    vec3 normal = vec3(-slope.x, 1.0, -slope.y) * inversesqrt(1.0 + dot(slope, slope));
    float away = 1.0 - max(dot(normal, toEye), 0.0), away2 = away * away;
    float fresnel = 0.03 + 0.97 * away2 * away2 * away;
    float low = 1.0 - max(toEye.y, 0.0), low3 = low * low * low;
    vec3 reflected = mix(u_waterReflection, u_haze, low3 * low3);
    vec3 rgb = mix(u_waterBase * (u_skyLight + u_sun * max(u_toSun.y, 0.0)), reflected, fresnel);
    vec3 mirrored = reflect(-toEye, normal);
    float toSun = log2(max(dot(mirrored, u_toSun), 1e-6));
    float glitter = exp2(toSun * 600.0) * 8.0 + exp2(toSun * 60.0) * 0.35;
    rgb += u_sun * glitter * (0.5 + u_gloss);
    // Seen at a grazing angle the sea melts into the haze whatever its size, so that it meets the sky without a seam.
    float grazing = 1.0 - smoothstep(0.0, 0.1, toEye.y);
    o_colour = vec4(mix(Haze(rgb, 1.0, distance), u_haze, grazing * grazing * u_hazed), 1.0);
    WriteDepth();
#endif
}
