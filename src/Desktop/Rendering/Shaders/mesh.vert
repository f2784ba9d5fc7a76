out vec3 fromEye;
out vec3 normal;
out vec3 shadowPoint;
out vec4 shaded;  // the colour without the sun, and the alpha
out vec3 sunned;  // what the sun adds
flat out vec2 surface; // gloss, and how much of what lies behind the alpha hides

const float normalOffset = 1.8; // in texels of the shadow map

// The values of Blending.
const float opaque = 0.0;
const float additive = 2.0;

// The cofactors keep a normal upright on an unevenly scaled surface.
vec3 worldNormal()
{
    vec3 local = mix(restNormal, blendNormal, finish.z);
    vec3 x = cross(toWorldY.xyz, toWorldZ.xyz);
    vec3 y = cross(toWorldZ.xyz, toWorldX.xyz);
    vec3 z = cross(toWorldX.xyz, toWorldY.xyz);
    vec3 turned = vec3(dot(x, local), dot(y, local), dot(z, local));
    return turned * inversesqrt(dot(turned, turned) + 1e-30) * (dot(x, toWorldX.xyz) < 0.0 ? -1.0 : 1.0);
}

void main()
{
    vec3 position = worldPosition();
    normal = worldNormal();
    fromEye = position - eye.xyz;
    gl_Position = toClip * vec4(position, 1.0);

    // Looking the shadow up a little off the surface keeps the surface from shadowing itself.
    shadowPoint = (toShadowClip * vec4(position + normal * shadowTexelWidth * normalOffset, 1.0)).xyz;

    vec4 color = mix(restColor, blendColor, finish.z) * materialColor;
    float glow = clamp(mix(restGlow, blendGlow, finish.z) + finish.y, 0.0, 1.0);
    vec3 ambient = mix(lightFromBelow.rgb, lightFromAbove.rgb, normal.y * 0.5 + 0.5);
    shaded = vec4(color.rgb * mix(ambient, vec3(1.0), glow), finish.w == opaque ? 1.0 : color.a);
    sunned = color.rgb * sunlight.rgb * (1.0 - glow);
    surface = vec2(finish.x * (1.0 - glow), finish.w == additive ? 0.0 : 1.0);
}
