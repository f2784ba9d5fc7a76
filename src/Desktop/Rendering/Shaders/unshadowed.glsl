// Stands in for shadowed.glsl where no shadow can fall.
float sunShare(vec3 shadowPoint)
{
    return 1.0;
}
