// All the lighting is done here: on a software renderer pixels are far dearer than vertices.

layout(location = 1) in vec4 color;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec3 normal;
#ifdef INSTANCED
layout(location = 7) in vec4 paint;
layout(location = 8) in float opacity;
#endif

uniform mat4 worldToClip;
uniform mat4 worldToShadow;
uniform float shadowClearance;
uniform vec3 toSun;
uniform bool glowing;
uniform vec2 textureOffset;
uniform float time;
uniform float slosh;
uniform float meshTop;

out vec3 shade;
flat out float alpha;
out vec4 sunlight; // The place in the shadow map, then how squarely the sun strikes.
out vec2 pattern;
out vec2 ground; // Where the sun's ray through this point meets the ground.

const vec3 SkyLight = vec3(0.715, 0.745, 0.835);
const vec3 GroundLight = vec3(0.690, 0.660, 0.660);
const vec3 FrontLight = vec3(0.130, 0.120, 0.090);
const float FootShade = 0.10;
const float FootHeight = 2.0;

void main()
{
    vec3 local = position;
#ifdef LIQUID
    // The rim moves with the surface, or the two would tear apart.
    if (normal.y > 0.5 || local.y > meshTop - 0.001)
        local.y += slosh * (local.x * sin(time * 5.0) + local.z * cos(time * 3.7));
#endif
    vec3 world = placePoint(local);
    vec3 n = placeNormal(normal);
    gl_Position = worldToClip * vec4(world, 1.0);

#ifdef INSTANCED
    vec3 base = mix(color.rgb, paint.rgb, color.a * paint.a);
    bool unlit = glowing;
    alpha = opacity;
#else
    vec3 base = color.rgb;
    bool unlit = dot(normal, normal) < 0.5;
    alpha = 1.0;
#endif

    // Walls darken a little towards their foot, which sets things down on the ground.
    float foot = (1.0 - abs(n.y)) * clamp(1.0 - world.y / FootHeight, 0.0, 1.0);
    vec3 light = (mix(GroundLight, SkyLight, n.y * 0.5 + 0.5) + FrontLight * max(n.z, 0.0)) * (1.0 - FootShade * foot);
    shade = unlit ? base : base * light;

    // Looked up a little off the surface, the more the steeper it is, so that nothing shadows itself in stripes.
    vec3 lifted = world + n * shadowClearance * (0.1 + sqrt(max(1.0 - n.y * n.y, 0.0)));
    float sun = clamp(dot(n, toSun) / toSun.y, 0.0, 1.12);
    sunlight = vec4((worldToShadow * vec4(lifted, 1.0)).xyz * 0.5 + 0.5, unlit ? 0.0 : sun * SkyLight.g / light.g);
    ground = world.xz - toSun.xz * (world.y / toSun.y);

#if defined(WATER)
    pattern = world.xz;
#elif defined(LIQUID)
    pattern = normal.y > 0.5 ? position.xz : vec2(0.0);
#elif defined(ARROWS)
    pattern = uv - textureOffset;
#else
    pattern = uv + textureOffset;
#endif
}
