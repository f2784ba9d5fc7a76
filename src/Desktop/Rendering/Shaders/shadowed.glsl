uniform sampler2DShadow shadowMap;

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
float sunShare(vec3 shadowPoint)
{
    vec3 point = shadowPoint * 0.5 + 0.5;
    vec3 xs, ys, xWeights, yWeights;
    spread(point.x, shadowTexel.x, xs, xWeights);
    spread(point.y, shadowTexel.y, ys, yWeights);
    mat3 lit = mat3(litAlong(xs, ys.x, point.z), litAlong(xs, ys.y, point.z), litAlong(xs, ys.z, point.z));
    float inside = clamp((1.0 - max(abs(shadowPoint.x), abs(shadowPoint.y))) / shadowFadeWidth, 0.0, 1.0);
    return mix(1.0, dot(lit * yWeights, xWeights), inside);
}
