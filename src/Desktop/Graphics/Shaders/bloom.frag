// With EXTRACT, shrinks the picture and keeps its brightest parts; otherwise blurs those along one axis.
uniform sampler2D colorMap;
uniform vec4 draw[1];
#define stride draw[0].xy

in vec2 vUv;
out vec4 pixel;

vec3 pair(vec2 offset)
{
    return texture(colorMap, vUv + offset).rgb + texture(colorMap, vUv - offset).rgb;
}

void main()
{
#ifdef EXTRACT
    vec3 color = (pair(stride) + pair(vec2(stride.x, -stride.y))) * 0.25;
    float brightness = mix(max(color.r, max(color.g, color.b)), dot(color, vec3(0.3, 0.5, 0.2)), 0.35);
    pixel = vec4(color * smoothstep(draw[0].z, 1.0, brightness), 1.0);
#else
    pixel = vec4(texture(colorMap, vUv).rgb * 0.2 + pair(stride * 1.45) * 0.26 + pair(stride * 3.4) * 0.14, 1.0);
#endif
}
