uniform sampler2D picture;
uniform vec2 pictureSize;

in vec4 texturePoint;
in vec4 tint;
in vec4 clipRoom;

out vec4 result;

void main()
{
    float slope = texturePoint.w;
    bool isField = slope > 0.0;

    // Both lean towards the sharper level; a field more so, since averaging it thins the strokes.
    vec4 texel = texture(picture, texturePoint.xy, isField ? -1.5 : -0.6);

    vec2 alongX = dFdx(texturePoint.xy) * pictureSize;
    vec2 alongY = dFdy(texturePoint.xy) * pictureSize;
    float perPixel = max(slope * sqrt(0.5 * (dot(alongX, alongX) + dot(alongY, alongY))), 1e-4);
    float edge = max(texturePoint.z, 0.5 * perPixel + 0.004);
    float inside = clamp((texel.a - edge) / perPixel + 0.5, 0.0, 1.0);

    vec2 room = min(clipRoom.xy, clipRoom.zw);
    result = (isField ? vec4(inside) : texel) * tint * clamp(min(room.x, room.y), 0.0, 1.0);
}
