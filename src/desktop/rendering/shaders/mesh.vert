layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;
layout(location = 4) in vec3 surface; // gloss, glow, accent
layout(location = 8) in vec4 tint;
layout(location = 9) in vec3 accent;
layout(location = 10) in vec4 uvTransform;

uniform mat4 toClip;
uniform mat4 toShadow;
uniform float shadowLift;

out vec4 albedo;
out vec4 normalAndHeight;
out vec4 shadowPointAndGloss;
out float glow;
#ifdef TEXTURED
out vec2 texturePoint;
#endif

void main()
{
    vec3 world = worldPosition();

    // The cofactors of the matrix keep normals true under squash and stretch.
    vec3 cofactorX = cross(worldY.xyz, worldZ.xyz);
    vec3 turned = vec3(dot(cofactorX, normal), dot(cross(worldZ.xyz, worldX.xyz), normal), dot(cross(worldX.xyz, worldY.xyz), normal));
    vec3 facing = normalize(turned) * sign(dot(cofactorX, worldX.xyz));

    albedo = color * tint * vec4(mix(vec3(1.0), accent, surface.z), 1.0);
    normalAndHeight = vec4(facing, world.y);
    shadowPointAndGloss = vec4((toShadow * vec4(world + facing * shadowLift, 1.0)).xyz, surface.x);
    glow = surface.y;
#ifdef TEXTURED
    // Textures are stored top row first.
    texturePoint = vec2(0.0, 1.0) + (uv * uvTransform.xy + uvTransform.zw) * vec2(1.0, -1.0);
#endif
    gl_Position = toClip * vec4(world, 1.0);
}
