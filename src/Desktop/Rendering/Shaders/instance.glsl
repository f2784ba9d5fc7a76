// The inputs of a mesh's vertex shaders. They mirror Vertex, twice, and MeshInstance.
layout(location = 0) in vec3 restPosition;
layout(location = 1) in vec3 restNormal;
layout(location = 2) in vec4 restColor;
layout(location = 3) in float restGlow;
layout(location = 4) in vec3 blendPosition;
layout(location = 5) in vec3 blendNormal;
layout(location = 6) in vec4 blendColor;
layout(location = 7) in float blendGlow;
layout(location = 8) in vec4 toWorldX;
layout(location = 9) in vec4 toWorldY;
layout(location = 10) in vec4 toWorldZ;
layout(location = 11) in vec4 materialColor;
layout(location = 12) in vec4 finish; // gloss, glow, blend weight, blending

vec3 worldPosition()
{
    vec4 local = vec4(mix(restPosition, blendPosition, finish.z), 1.0);
    return vec3(dot(toWorldX, local), dot(toWorldY, local), dot(toWorldZ, local));
}
