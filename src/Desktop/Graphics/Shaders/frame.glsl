// What every shader knows about the picture being drawn. Matches FrameUniforms, field for field.
// Colours are as authored (gamma 2); light is added up in linear terms, which are their squares.
layout(std140) uniform Frame
{
    mat4 viewProjection;
    mat4 toShadowMap;
    vec4 eye;         // w: seconds of game time
    vec4 toSun;
    vec4 sunLight;    // linear
    vec4 skyLight;    // linear
    vec4 groundLight; // linear
    vec4 haze;        // w: halvings of visibility per metre
    vec4 hazeGlow;    // added to the haze towards the sun
    vec4 shadowFade;  // x, y: slope and offset over distance; z: how far a receiver is lifted off its surface
};

// Reflections are stored as the square root of a share of this brightness.
const float ReflectionRange = 10.0;

vec3 hazeTowards(vec3 direction)
{
    float facing = max(dot(direction, toSun.xyz), 0.0);
    facing *= facing;
    return haze.rgb + hazeGlow.rgb * (facing * facing);
}

vec3 ambientLight(vec3 normal)
{
    // Walls facing away from the sun get a little less, so that shapes still read in the shade.
    float side = 1.0 + 0.22 * dot(normal.xz, toSun.xz) + 0.1 * (normal.x * toSun.z - normal.z * toSun.x);
    return mix(groundLight.rgb, skyLight.rgb, normal.y * 0.5 + 0.5) * side;
}
