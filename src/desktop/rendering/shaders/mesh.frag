uniform sampler2DShadow shadowMap;
uniform vec2 shadowSize;
uniform sampler2D picture;

in vec4 inShade;
in vec3 inSun;
in vec3 shadowPoint;
in vec3 highlight;
in vec2 texturePoint;

out vec4 result;

#ifdef WIDE
// A tent filter over 4x4 texels, from four bilinear taps that are placed and weighted to add up to it.
float sunlight()
{
    vec2 point = shadowPoint.xy * shadowSize + 0.5;
    vec2 within = fract(point);
    vec2 corner = floor(point) - 0.5;
    vec2 lowWeight = 3.0 - 2.0 * within;
    vec2 highWeight = 1.0 + 2.0 * within;
    vec2 low = (corner + (2.0 - within) / lowWeight - 1.0) / shadowSize;
    vec2 high = (corner + within / highWeight + 1.0) / shadowSize;
    float depth = shadowPoint.z;
    return (lowWeight.y * (lowWeight.x * texture(shadowMap, vec3(low, depth)) + highWeight.x * texture(shadowMap, vec3(high.x, low.y, depth)))
        + highWeight.y * (lowWeight.x * texture(shadowMap, vec3(low.x, high.y, depth)) + highWeight.x * texture(shadowMap, vec3(high, depth)))) / 16.0;
}
#else
float sunlight()
{
    return texture(shadowMap, shadowPoint);
}
#endif

void main()
{
    float lit = sunlight();
    result = vec4(mix(inShade.rgb, inSun, lit), 1.0);
#ifdef TEXTURED
    result *= texture(picture, texturePoint, -0.5);
#endif
    float spot = max(1.0 - dot(highlight.xy, highlight.xy), 0.0);
    result.rgb += spot * spot * highlight.z * (0.3 + 0.7 * lit) * result.a;
#ifdef BLENDED
    result *= inShade.a;
#endif
}
