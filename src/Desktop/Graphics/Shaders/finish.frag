// The last pass over the 3D picture: smooths its edges and adds its glow.
uniform sampler2D colorMap;
uniform sampler2D emissionMap;
uniform vec4 draw[1];
#define texelSize draw[0].xy
#define glowStrength draw[0].z

in vec2 vUv;
out vec4 pixel;

vec3 colorAt(vec2 offset)
{
    return textureLod(colorMap, vUv + offset * texelSize, 0.0).rgb;
}

float brightness(vec3 color)
{
    return dot(color, vec3(0.3, 0.55, 0.15));
}

// Finds which way an edge runs from the four corners of the pixel, and averages along it.
vec3 smoothed(vec3 centre)
{
    float upLeft = brightness(colorAt(vec2(-0.5, 0.5)));
    float upRight = brightness(colorAt(vec2(0.5, 0.5)));
    float downLeft = brightness(colorAt(vec2(-0.5, -0.5)));
    float downRight = brightness(colorAt(vec2(0.5, -0.5)));
    vec2 along = vec2(upLeft + upRight - downLeft - downRight, upLeft + downLeft - upRight - downRight);
    float contrast = max(abs(along.x), abs(along.y));
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.015 + contrast * 0.12), -6.0, 6.0) * 0.25;
    return mix(centre, (colorAt(along) + colorAt(-along)) * 0.5, smoothstep(0.03, 0.11, contrast) * 0.85);
}

void main()
{
    vec3 color = colorAt(vec2(0.0));
#ifdef SMOOTH
    color = smoothed(color);
#endif
#ifdef GLOW
    color += textureLod(emissionMap, vUv, 0.0).rgb * glowStrength * (1.0 - color * 0.75);
#endif
    pixel = vec4(color, 1.0);
}
