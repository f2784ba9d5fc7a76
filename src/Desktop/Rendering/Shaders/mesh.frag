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

// A bell that ends three texels from its middle.
vec3 bell(vec3 offset)
{
    vec3 height = 1.0 - offset * offset / 9.0;
    return height * height;
}

// Spreads the bell over six texels of one axis with three look-ups, each of which blends a pair of them.
void spread(float centre, float texel, out vec3 places, out vec3 weights)
{
    vec3 firsts = vec3(-2.0, 0.0, 2.0) - fract(centre / texel - 0.5);
    vec3 seconds = bell(firsts + 1.0);
    weights = bell(firsts) + seconds;
    places = centre + (firsts + seconds / weights) * texel;
    weights /= dot(weights, vec3(1.0));
}

vec3 litAlong(vec3 xs, float y, float depth)
{
    return vec3(
        texture(shadowMap, vec3(xs.x, y, depth)), texture(shadowMap, vec3(xs.y, y, depth)), texture(shadowMap, vec3(xs.z, y, depth)));
}

// 1 in the sun, 0 in full shadow. Shadows fade out towards the edge of the map.
float sunShare()
{
    vec3 point = shadowPoint * 0.5 + 0.5;
    vec3 xs, ys, xWeights, yWeights;
    spread(point.x, shadowTexel.x, xs, xWeights);
    spread(point.y, shadowTexel.y, ys, yWeights);
    mat3 lit = mat3(litAlong(xs, ys.x, point.z), litAlong(xs, ys.y, point.z), litAlong(xs, ys.z, point.z));
    float inside = clamp((1.0 - max(abs(shadowPoint.x), abs(shadowPoint.y))) / shadowFadeWidth, 0.0, 1.0);
    return mix(1.0, dot(lit * yWeights, xWeights), inside);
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
