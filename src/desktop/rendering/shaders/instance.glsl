layout(location = 0) in vec3 position;

// The three rows of the instance's object-to-world matrix.
layout(location = 5) in vec4 worldX;
layout(location = 6) in vec4 worldY;
layout(location = 7) in vec4 worldZ;

vec3 worldPosition()
{
    vec4 point = vec4(position, 1.0);
    return vec3(dot(worldX, point), dot(worldY, point), dot(worldZ, point));
}
