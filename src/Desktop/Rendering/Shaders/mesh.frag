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
const float shadowFadeWidth = 0.2;

// 1 in the sun, 0 in full shadow. Shadows fade out towards the edge of the map.
float sunShare()
{
    vec3 point = shadowPoint * 0.5 + 0.5;
    vec3 first = vec3(0.5, 0.5, 0.0) * shadowTexel;
    vec3 second = vec3(0.5, -0.5, 0.0) * shadowTexel;
    float lit = texture(shadowMap, point + first) + texture(shadowMap, point - first)
        + texture(shadowMap, point + second) + texture(shadowMap, point - second);
    float inside = clamp((1.0 - max(abs(shadowPoint.x), abs(shadowPoint.y))) / shadowFadeWidth, 0.0, 1.0);
    return mix(1.0, lit * 0.25, inside);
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
    float alpha = mix(shaded.a, 1.0, sheen * min(shaded.a * 8.0, 1.0));
    vec3 color = min(shaded.rgb + sunned * (towardsSun * sun), 1.0) * shaded.a;
    color = mix(color, vec3(1.0), sheen * min(shaded.a * 8.0, 1.0));

    float clearness = clearnessAt(squaredDistance);
    float hiding = alpha * surface.y;
    result = vec4(mix(hazeAt(sight.y, clearness) * hiding, color, clearness) + ditherAt(gl_FragCoord.xy) * hiding, hiding);
}
