uniform mat4 toClip;

void main()
{
    gl_Position = toClip * vec4(worldPosition(), 1.0);
}
