void main()
{
    gl_Position = toShadowClip * vec4(worldPosition(), 1.0);
}
