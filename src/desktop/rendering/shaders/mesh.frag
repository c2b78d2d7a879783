uniform sampler2DShadow shadowMap;
uniform vec2 shadowTexel;
uniform vec3 toSun;
uniform vec3 toEye;
uniform vec3 toHighlight;
uniform vec3 sunColor;
uniform vec3 skyColor;
uniform vec3 groundColor;

in vec4 albedo;
in vec4 normalAndHeight;
in vec4 shadowPointAndGloss;
in float glow;
#ifdef TEXTURED
uniform sampler2D picture;
in vec2 texturePoint;
#endif

out vec4 result;

const float LightWrap = 0.15;
const float ShadeSaturation = 0.3;
const float ContactHeight = 0.9;
const float ContactShade = 0.2;

// A tent filter over 4x4 texels, from four bilinear taps that are placed and weighted to add up to it.
float sunlight()
{
    vec2 point = shadowPointAndGloss.xy / shadowTexel + 0.5;
    vec2 within = fract(point);
    vec2 corner = floor(point) - 0.5;
    vec2 lowWeight = 3.0 - 2.0 * within;
    vec2 highWeight = 1.0 + 2.0 * within;
    vec2 low = (corner + (2.0 - within) / lowWeight - 1.0) * shadowTexel;
    vec2 high = (corner + within / highWeight + 1.0) * shadowTexel;
    float depth = shadowPointAndGloss.z;
    return (lowWeight.y * (lowWeight.x * texture(shadowMap, vec3(low, depth)) + highWeight.x * texture(shadowMap, vec3(high.x, low.y, depth)))
        + highWeight.y * (lowWeight.x * texture(shadowMap, vec3(low.x, high.y, depth)) + highWeight.x * texture(shadowMap, vec3(high, depth)))) / 16.0;
}

void main()
{
    vec3 normal = normalize(normalAndHeight.xyz);
    float gloss = shadowPointAndGloss.w;
    vec4 base = albedo;
#ifdef TEXTURED
    vec4 texel = texture(picture, texturePoint, -0.5);
    base *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#endif

    float lit = sunlight();
    float sun = lit * clamp((dot(normal, toSun) + LightWrap) / (1.0 + LightWrap), 0.0, 1.0);

    // Upright faces darken towards the floor, which seats things on it.
    float nearFloor = clamp(1.0 - normalAndHeight.w / ContactHeight, 0.0, 1.0);
    float open = 1.0 - ContactShade * nearFloor * nearFloor * (1.0 - max(normal.y, 0.0));
    vec3 light = mix(groundColor, skyColor, normal.y * 0.5 + 0.5) * open + sunColor * sun;

    // Shade deepens a colour instead of greying it, as light that has bounced off the surface itself would.
    vec3 hue = base.rgb / max(max(base.r, base.g), max(base.b, 0.01));
    vec3 color = base.rgb * light * mix(vec3(1.0), hue, ShadeSaturation * (1.0 - sun));

    float spot = smoothstep(0.9, 1.0, dot(normal, toHighlight));
    float rim = 1.0 - clamp(dot(normal, toEye), 0.0, 1.0);
    color += gloss * spot * spot * (0.1 + 0.25 * lit);
    color += (0.1 + 0.2 * gloss) * rim * rim * max(normal.y + 0.3, 0.0) * skyColor;

    result = vec4(min(mix(color, base.rgb, glow), 1.0) * base.a, base.a);
}
