// Light is worked out here, for shade and for sun, and the fragment stage only chooses between the two.
// A software driver spends most of a frame on fragments.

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
uniform vec3 toSun;
uniform vec3 toEye;
uniform vec3 highlightX; // with highlightY, at right angles to the normal that mirrors the sun
uniform vec3 highlightY;
uniform vec3 sunColor;
uniform vec3 skyColor;
uniform vec3 groundColor;

out vec4 inShade;
out vec3 inSun;
out vec3 shadowPoint;
out vec3 highlight; // the offset from its middle, and its strength
out vec2 texturePoint;

const float LightWrap = 0.15;
const float ShadeSaturation = 0.3;
const float ContactHeight = 0.9;
const float ContactShade = 0.16;
const float HighlightRadius = 0.42;
const float HighlightStrength = 0.35;

// The cofactors of the matrix keep normals true under squash and stretch.
vec3 worldNormal()
{
    vec3 cofactorX = cross(worldY.xyz, worldZ.xyz);
    vec3 turned = vec3(dot(cofactorX, normal), dot(cross(worldZ.xyz, worldX.xyz), normal), dot(cross(worldX.xyz, worldY.xyz), normal));
    return normalize(turned) * sign(dot(cofactorX, worldX.xyz));
}

void main()
{
    vec3 world = worldPosition();
    vec3 facing = worldNormal();
    vec4 base = color * tint * vec4(mix(vec3(1.0), accent, surface.z), 1.0);
    float gloss = surface.x;
    float glow = surface.y;

    // Upright faces darken towards the floor, which seats things on it.
    float nearFloor = clamp(1.0 - world.y / ContactHeight, 0.0, 1.0) * (1.0 - max(facing.y, 0.0));
    vec3 ambient = mix(groundColor, skyColor, facing.y * 0.5 + 0.5) * (1.0 - ContactShade * nearFloor);
    float sun = clamp((dot(facing, toSun) + LightWrap) / (1.0 + LightWrap), 0.0, 1.0);
    float grazing = 1.0 - clamp(dot(facing, toEye), 0.0, 1.0);
    vec3 rim = (0.1 + 0.2 * gloss) * grazing * grazing * max(facing.y + 0.3, 0.0) * skyColor;

    // Shade deepens a colour instead of greying it, as light that has bounced off the surface itself would.
    vec3 deepen = mix(vec3(1.0), base.rgb / max(max(base.r, base.g), max(base.b, 0.01)), ShadeSaturation);
    vec3 shaded = base.rgb * ambient * deepen + rim;
    vec3 sunlit = base.rgb * (ambient + sunColor * sun) * mix(deepen, vec3(1.0), sun) + rim;

    inShade = vec4(mix(shaded, base.rgb, glow), base.a);
    inSun = mix(sunlit, base.rgb, glow);
    highlight = vec3(vec2(dot(facing, highlightX), dot(facing, highlightY)) / HighlightRadius, HighlightStrength * gloss * (1.0 - glow));
    shadowPoint = (toShadow * vec4(world + facing * shadowLift, 1.0)).xyz;

    // Textures are stored top row first.
    texturePoint = vec2(0.0, 1.0) + (uv * uvTransform.xy + uvTransform.zw) * vec2(1.0, -1.0);
    gl_Position = toClip * vec4(world, 1.0);
}
