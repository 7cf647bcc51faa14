uniform sampler2D colorMap;

in vec2 vUv;

void main()
{
#ifdef CUTOUT
    if (texture(colorMap, vUv).a < 0.4)
    {
        discard;
    }
#endif
}
