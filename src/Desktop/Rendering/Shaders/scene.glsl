#version 330 core
// Goes before every shader. Colours are plain sRGB throughout, and every shader's output is premultiplied.

// Mirrors SceneUniforms.
layout(std140) uniform Scene
{
    mat4 toClip;
    mat4 toShadowClip;
    vec4 eye;
    vec4 viewRight;   // the three span the view at a distance of 1
    vec4 viewUp;
    vec4 viewForward;
    vec4 toSun;
    vec4 sunlight;
    vec4 lightFromAbove;
    vec4 lightFromBelow;
    vec4 zenith;
    vec4 horizon;
    vec4 nadir;
    vec4 fogColor;
    vec2 shadowTexel;       // as a share of the map
    float shadowTexelWidth; // in the world
    float fogFalloff;
};

// The sky in a direction whose unit vector rises by this much. A band at the horizon has the fog's colour.
vec3 skyAt(float rise)
{
    const float bandHeight = 0.12;
    float away = 1.0 - abs(rise);
    vec3 gradient = mix(rise > 0.0 ? zenith.rgb : nadir.rgb, horizon.rgb, away * away * away);
    return mix(fogColor.rgb, gradient, smoothstep(0.0, bandHeight, abs(rise)));
}

// The share of a surface's own colour that the fog leaves.
float clearnessAt(float squaredDistance)
{
    return exp2(-squaredDistance * fogFalloff);
}

// Thick fog takes the colour of the sky behind it, so far things melt away and leave no outline.
vec3 hazeAt(float rise, float clearness)
{
    return mix(skyAt(rise), fogColor.rgb, clearness);
}

// Up to half a step of an 8-bit channel either way: enough to dissolve the bands of a slow gradient.
float ditherAt(vec2 pixel)
{
    return (fract(dot(pixel, vec2(0.7548777, 0.5698403))) - 0.5) / 255.0;
}
