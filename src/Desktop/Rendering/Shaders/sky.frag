in vec3 direction;
out vec4 result;

void main()
{
    result = vec4(skyAt(normalize(direction).y) + ditherAt(gl_FragCoord.xy), 1.0);
}
