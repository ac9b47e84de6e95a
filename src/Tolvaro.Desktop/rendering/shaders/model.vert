// FACING: 0 fixed, 1 toward the camera, 2 turning about the vertical only.
// PROJECTED_DEPTH: 1 where depth runs from 1 at the near plane to 0 at the far one in a floating-point buffer, written
// by the rasterizer; 0 where the fragment shader writes a logarithmic depth.

layout(location = 0) in vec3 a_position;
layout(location = 1) in vec3 a_normal;
layout(location = 2) in vec2 a_uv;
layout(location = 3) in vec4 a_colour;

uniform mat4 u_model;        // own space to world axes around the camera
uniform mat3 u_normalModel;
uniform mat4 u_viewProjection;
uniform vec4 u_uvTransform;  // scale in xy, offset in zw
uniform float u_cornerScale; // the object's scale, for facing corners
uniform float u_depthPull;   // 1 less the depth bias
uniform float u_depthCoefficient; // 2 / log2(far + 1)
uniform vec2 u_flatDepth;    // near and far of a view without perspective; x < 0 with perspective
uniform vec2 u_depthRange;   // near and far of the view

out vec3 v_world;
out vec3 v_normal;
out vec2 v_uv;
out vec4 v_colour;
out float v_depth;

#if SHADING == 0 && FACING != 0
uniform vec3 u_toSun;
uniform vec3 u_sun;
uniform vec3 u_skyLight;
uniform vec3 u_groundLight;
uniform float u_hazeRate;
uniform float u_hazed;
out vec3 v_light;
out float v_haze;
#endif

void main()
{
    vec4 world = u_model * vec4(a_position, 1.0);
#if FACING == 0
    v_normal = u_normalModel * a_normal;
#else
    vec3 toCamera = normalize(-world.xyz);
    vec2 corner = a_normal.xy * u_cornerScale;
    // A far sprite keeps at least its least angle across, so that a goal is still seen kilometres away.
    float reach = length(corner), least = a_normal.z * length(world.xyz);
    if (reach > 0.0 && least > reach) corner *= least / reach;
#if FACING == 1
    vec3 up0 = abs(toCamera.y) > 0.99 ? vec3(0.0, 0.0, 1.0) : vec3(0.0, 1.0, 0.0);
    vec3 right = normalize(cross(up0, -toCamera));
    vec3 up = cross(-toCamera, right);
#else
    vec3 flatAway = vec3(-toCamera.x, 0.0, -toCamera.z);
    vec3 right = length(flatAway) > 1e-4 ? normalize(cross(vec3(0.0, 1.0, 0.0), flatAway)) : vec3(1.0, 0.0, 0.0);
    vec3 up = vec3(0.0, 1.0, 0.0);
#endif
    world.xyz += right * corner.x + up * corner.y;
    v_normal = toCamera;
#if SHADING == 0
    // A lit sprite turns its face to the camera, so its light barely changes across it: it is worked out at the
    // corners, and so is its haze, where the software renderer would pay for them at every pixel of a large puff.
    float sunward = max(dot(toCamera, u_toSun), 0.0);
    v_light = u_sun * sunward + mix(u_groundLight, u_skyLight, toCamera.y * 0.5 + 0.5);
    v_haze = u_hazed * (1.0 - exp(-length(world.xyz) * u_hazeRate));
#endif
#endif
    v_world = world.xyz;
    v_uv = a_uv * u_uvTransform.xy + u_uvTransform.zw;
    v_colour = a_colour;
    gl_Position = u_viewProjection * world;

#if PROJECTED_DEPTH
    // Reversed depth keeps its precision from the cockpit to the horizon in floating point, and leaves the fragments
    // their depth from the rasterizer, which can then skip what lies hidden before shading it. A bias pulls a surface
    // nearer by its share of the distance, as the written depth does.
    float near = u_depthRange.x, far = u_depthRange.y;
    if (u_flatDepth.x < 0.0)
        gl_Position.z = near * (far - gl_Position.w) / (far - near) / u_depthPull;
    else
        gl_Position.z = (1.0 - clamp((gl_Position.z * 0.5 + 0.5) * u_depthPull, 0.0, 1.0)) * gl_Position.w;
#if SHADING == 2
    // The sky lies beyond everything: it is drawn after the solid world, only where nothing stands in front of it.
    gl_Position.z = 0.0;
#endif
    v_depth = 0.0;
#else
    if (u_flatDepth.x < 0.0)
    {
        // Logarithmic depth keeps its precision from the cockpit to the horizon. The fragment shader writes it;
        // the clip-space depth stays as projected, so that a large ground reaching behind the camera is clipped right.
        v_depth = 1.0 + gl_Position.w * u_depthPull;
    }
    else
    {
        v_depth = clamp((gl_Position.z * 0.5 + 0.5) * u_depthPull, 0.0, 1.0);
    }
#endif
}
