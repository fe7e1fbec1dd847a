// The levels that can afford so many look-ups get these finer touches too.
#define SKY_SHADE_TAPS 12
#define CLOUD_TAPS 24

uniform sampler2DShadow shadowMap;
uniform vec2 shadowTexel;
uniform float time;
uniform float slosh;

in vec3 shade;
flat in float alpha;
in vec4 sunlight;
in vec2 pattern;
in vec2 ground;

out vec4 pixel;

// What the sun adds to the sky light. Together they give level ground exactly its palette colour, a touch warmer.
const vec3 SunGain = vec3(0.420, 0.350, 0.185);

float sunAt(vec2 texels, float lift) { return textureLod(shadowMap, sunlight.xyz + vec3(texels * shadowTexel, -lift), 0.0); }

// A sunflower's spiral spreads any number of taps evenly over a disc.
vec2 spiral(int tap, float turn)
{
    const float GoldenAngle = 2.39996;
    float angle = float(tap) * GoldenAngle + turn;
    return sqrt(float(tap) + 0.5) * vec2(cos(angle), sin(angle));
}

float sunShare()
{
#if SHADOW_TAPS == 0
    return 1.0;
#elif SHADOW_TAPS == 1
    return textureLod(shadowMap, sunlight.xyz, 0.0);
#elif SHADOW_TAPS == 2
    return (sunAt(vec2(-0.45), 0.0) + sunAt(vec2(0.45), 0.0)) / 2.0;
#else
    float sum = 0.0;
    for (int i = 0; i < SHADOW_TAPS; i++)
        sum += sunAt(0.55 * spiral(i, 0.0), 0.0);
    return sum / float(SHADOW_TAPS);
#endif
}

// 0 at whole numbers, 1 halfway between.
float zigzag(float x) { return 1.0 - abs(fract(x) * 2.0 - 1.0); }

// As good as a sine to the eye, and much cheaper without a graphics card.
float wave(float x) { return smoothstep(0.0, 1.0, zigzag(x)) * 2.0 - 1.0; }

// Tall things nearby hide part of the sky. Low ones are left out, or every slope would darken itself.
float skyShare()
{
#if SHADOW_TAPS < SKY_SHADE_TAPS
    return 1.0;
#else
    const float Headroom = 0.012, Reach = 6.5, Depth = 0.22;

    // Each pixel turns the spiral its own way, which leaves a fine grain in place of rings.
    float open = 0.0, turn = 6.283 * fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698)));
    for (int i = 0; i < SHADOW_TAPS; i++)
        open += sunAt(Reach * spiral(i, turn), Headroom);
    return 1.0 - Depth * (1.0 - open / float(SHADOW_TAPS));
#endif
}

// The shadows of clouds drift over the land.
float clearShare()
{
#if SHADOW_TAPS < CLOUD_TAPS
    return 1.0;
#else
    vec2 at = ground * 0.017 + time * vec2(0.012, 0.004);
    return 1.0 - 0.6 * smoothstep(0.2, 0.8, wave(at.x + 0.2 * wave(at.y * 2.0)) * wave(at.y + 0.15 * wave(at.x * 3.0)));
#endif
}

// 1 where the value is above the edge, blurred over one pixel.
float above(float edge, float value, float pixelSize) { return clamp((value - edge) / max(pixelSize, 0.0001) + 0.5, 0.0, 1.0); }

void main()
{
#ifdef ARROWS
    float across = abs(fract(pattern.x) - 0.5);
    float chevron = above(0.55, zigzag(pattern.y + across * 0.8), 2.0 * fwidth(pattern.y) + fwidth(pattern.x));
    pixel = vec4(shade, alpha * chevron * above(across, 0.42, fwidth(pattern.x)));
#else
    vec3 color = shade * skyShare() + shade * SunGain * (sunlight.w * sunShare() * clearShare());
#if defined(BELT)
    color = mix(color, color * 1.3 + 0.09, above(0.7, zigzag(pattern.y), 2.0 * fwidth(pattern.y)));
#elif defined(WATER)
    float swell = wave(pattern.x * 0.17 + wave(pattern.y * 0.13 + time * 0.11) * 0.22 + time * 0.09)
        + wave(pattern.y * 0.23 + wave(pattern.x * 0.11 - time * 0.08) * 0.26 - time * 0.12);
    color = mix(color * (1.0 + swell * 0.025), vec3(1.0), 0.24 * above(abs(swell), 0.13, fwidth(swell) + 0.08));
#elif defined(LIQUID)
    color *= 1.0 + (0.04 + slosh * 0.4) * wave(length(pattern) * 0.9 - time * 0.6) * min(length(pattern), 1.0);
#endif
    pixel = vec4(color, alpha);
#endif
}
