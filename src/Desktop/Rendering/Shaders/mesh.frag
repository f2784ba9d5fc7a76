// Follows shadowed.glsl or unshadowed.glsl.
in vec3 fromEye;
in vec3 normal;
in vec3 shadowPoint;
in vec4 shaded;
in vec3 sunned;
flat in vec2 surface;
out vec4 result;

const float highlightStrength = 0.42;
const float rimStrength = 0.3;
const float clearestGlass = 0.125; // below this alpha a surface is fading away, and its sheen with it

void main()
{
    float squaredDistance = dot(fromEye, fromEye);
    vec3 sight = fromEye * inversesqrt(squaredDistance);
    vec3 facing = normal * inversesqrt(dot(normal, normal) + 1e-12);
    float towardsSun = max(dot(facing, toSun.xyz), 0.0);
    float sun = sunShare(shadowPoint);

    float highlight = max(dot(reflect(sight, facing), toSun.xyz), 0.0);
    highlight *= highlight;
    highlight *= highlight;
    highlight *= highlight;
    float rim = 1.0 - abs(dot(facing, sight));
    float sheen = surface.x * (highlight * sun * min(towardsSun * 4.0, 1.0) * highlightStrength + rim * rim * rim * rimStrength);

    // The sheen lies on top of the surface, so it also shows on clear glass.
    sheen *= min(shaded.a / clearestGlass, 1.0);
    float alpha = mix(shaded.a, 1.0, sheen);
    vec3 color = mix(min(shaded.rgb + sunned * (towardsSun * sun), 1.0) * shaded.a, vec3(1.0), sheen);

    float clearness = clearnessAt(squaredDistance);
    float hiding = alpha * surface.y;
    result = vec4(mix(hazeAt(sight.y, clearness) * hiding, color, clearness) + ditherAt(gl_FragCoord.xy) * hiding, hiding);
}
