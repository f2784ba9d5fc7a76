uniform sampler2D atlas;
uniform float fieldPerTexel;

in vec2 uv;
in vec4 tint;
in vec3 haze;
in vec3 overlay;
flat in vec3 quadStyle;
out vec4 result;

const float shineStrength = 0.6;

// Blurs the outline over one pixel, but never so far that it reaches the end of the field.
float glyphCover(float field, float edge)
{
    vec2 size = vec2(textureSize(atlas, 0));
    vec2 across = dFdx(uv) * size, up = dFdy(uv) * size;
    float blur = sqrt((dot(across, across) + dot(up, up)) * 0.5) * fieldPerTexel;
    return clamp((field - edge) / clamp(blur, 1e-4, edge * 2.0 + 1e-4) + 0.5, 0.0, 1.0);
}

float maskCover()
{
    vec2 reach = quadStyle.y > 0.0 ? vec2(length(overlay.xy), 0.0) : overlay.xy;
    vec2 inside = clamp((1.0 - abs(reach)) / (fwidth(reach) + 1e-6) + 0.5, 0.0, 1.0);
    return abs(quadStyle.z - inside.x * inside.y);
}

void main()
{
    vec4 texel = texture(atlas, uv);
    float cover = glyphCover(texel.a, quadStyle.x);
    texel = quadStyle.x > 0.0 ? vec4(cover) : texel;

    vec4 color = texel * tint + vec4(haze * texel.a, 0.0);
    color.rgb = mix(color.rgb, color.aaa, smoothstep(0.0, 0.7, 1.0 - abs(overlay.z)) * shineStrength);
    result = color * maskCover();
}
