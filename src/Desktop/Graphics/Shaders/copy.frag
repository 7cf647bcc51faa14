uniform sampler2D colorMap;

in vec2 vUv;
out vec4 pixel;

void main()
{
    pixel = texture(colorMap, vUv);
}
