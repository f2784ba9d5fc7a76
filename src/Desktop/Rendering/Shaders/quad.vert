// Mirrors QuadVertex.
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 atlasPoint;
layout(location = 2) in vec4 color;
layout(location = 3) in vec3 maskAndShine;
layout(location = 4) in vec3 style;

out vec2 uv;
out vec4 tint;
out vec3 haze;
out vec3 overlay;      // the point in the mask, and across the shine's band; both span -1 to 1
flat out vec3 quadStyle; // the distance field's edge or 0 for a sprite, mask is round, mask is a hole

void main()
{
    vec3 fromEye = position - eye.xyz;
    float squaredDistance = dot(fromEye, fromEye) + 1e-6;
    float clearness = clearnessAt(squaredDistance);
    tint = vec4(color.rgb * clearness, color.a);
    haze = hazeAt(fromEye.y * inversesqrt(squaredDistance), clearness) * (1.0 - clearness) * color.a;
    uv = atlasPoint;
    overlay = maskAndShine;
    quadStyle = style;
    gl_Position = toClip * vec4(position, 1.0);
}
