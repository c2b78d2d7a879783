layout(location = 0) in vec3 position;
layout(location = 1) in vec4 uvAndField; // u, v, the field's value at the edge, its slope per texel (0 for a picture)
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 clip; // min x, min y, max x, max y

uniform mat4 toClip;

out vec4 texturePoint;
out vec4 tint;
out vec4 clipRoom;

void main()
{
    texturePoint = uvAndField;
    tint = vec4(color.rgb * color.a, color.a);
    clipRoom = vec4(position.xy - clip.xy, clip.zw - position.xy) + 0.5;
    gl_Position = toClip * vec4(position, 1.0);
}
