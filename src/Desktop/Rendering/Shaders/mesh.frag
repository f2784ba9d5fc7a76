uniform sampler2DShadow shadowMap;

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
const float shadowFadeWidth = 0.2;

// 1 in the sun, 0 in full shadow. Four blended look-ups, placed and weighted so that together they lay a cubic
// spline over four by four texels, which leaves no stairs. Shadows fade out towards the edge of the map.
float sunShare()
{
    vec3 point = shadowPoint * 0.5 + 0.5;
    vec2 t = fract(point.xy / shadowTexel - 0.5), s = 1.0 - t;
    vec2 lowest = s * s * s / 6.0, highest = t * t * t / 6.0;
    vec2 lowWeight = lowest + 2.0 / 3.0 - t * t + 3.0 * highest;
    vec2 low = point.xy - (t + lowest / lowWeight) * shadowTexel;
    vec2 high = point.xy + (s + highest / (1.0 - lowWeight)) * shadowTexel;
    float lit = mix(
        mix(texture(shadowMap, vec3(high, point.z)), texture(shadowMap, vec3(low.x, high.y, point.z)), lowWeight.x),
        mix(texture(shadowMap, vec3(high.x, low.y, point.z)), texture(shadowMap, vec3(low, point.z)), lowWeight.x),
        lowWeight.y);
    float inside = clamp((1.0 - max(abs(shadowPoint.x), abs(shadowPoint.y))) / shadowFadeWidth, 0.0, 1.0);
    return mix(1.0, lit, inside);
}

void main()
{
    float squaredDistance = dot(fromEye, fromEye);
    vec3 sight = fromEye * inversesqrt(squaredDistance);
    vec3 facing = normal * inversesqrt(dot(normal, normal) + 1e-12);
    float towardsSun = max(dot(facing, toSun.xyz), 0.0);
    float sun = sunShare();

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
