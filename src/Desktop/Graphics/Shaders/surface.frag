// Writes premultiplied colour, so that blended and added surfaces share one blend state.
uniform sampler2D colorMap;
uniform sampler2D emissionMap;
uniform sampler2D reflectionMap;
uniform sampler2DShadow shadowMap;

uniform vec4 draw[8];
#define emission draw[6].rgb
#define gloss draw[6].w
#define coverage draw[7].x
#define opacity draw[7].w

in vec2 vUv;
in vec4 vColor;
in vec4 vHaze;
#ifdef SHADOWED
in vec4 vShadow;
#endif
#if defined(MIRRORING)
in vec3 vNormal;
in vec3 vToEye;
#elif !defined(UNLIT)
in vec4 vSunlit;
#endif
out vec4 pixel;

float sunShare()
{
#ifdef SHADOWED
    return clamp(max(texture(shadowMap, vShadow.xyz), vShadow.w), 0.0, 1.0);
#else
    return 1.0;
#endif
}

#ifdef MIRRORING
vec3 surroundings(vec3 direction)
{
    vec2 at = direction.xz * sqrt(max(1.0 - direction.y, 0.0) / (8.0 * dot(direction.xz, direction.xz) + 1e-9)) + 0.5;
    vec3 stored = textureLod(reflectionMap, at, 0.0).rgb;
    return stored * stored * ReflectionRange;
}

// A highlight of the given tightness, without the cost of a power.
float lobe(float alignment, float tightness)
{
    float falloff = 1.0 / (1.0 + tightness * (1.0 - alignment));
    return falloff * falloff;
}

#ifdef WATER
vec3 rippledNormal()
{
    vec2 at = eye.xz - vToEye.xz;
    float time = eye.w;
    vec4 phase = vec4(dot(at, vec2(0.31, 0.17)), dot(at, vec2(-0.23, 0.47)), dot(at, vec2(0.93, -0.61)), dot(at, vec2(0.053, 0.071)));
    vec4 wave = sin(phase + time * vec4(1.1, 1.5, 2.3, 0.5) + 1.7 * sin(phase.wwxy * 0.63));
    vec2 slope = vec2(dot(wave, vec4(0.5, -0.25, 0.35, 0.3)), dot(wave, vec4(0.25, 0.5, -0.25, 0.35)));
    slope *= 0.13 / (1.0 + length(vToEye) * 0.008);
    return normalize(vec3(slope.x, 1.0, slope.y));
}
#endif

// Returns the linear colour, and in alpha how much of it is reflection, which stays visible on clear glass.
vec4 mirroringSurface(vec3 albedo)
{
#ifdef WATER
    vec3 n = rippledNormal();
#else
    vec3 n = normalize(vNormal);
#endif
    vec3 view = normalize(vToEye);
    float facing = clamp(dot(n, view), 0.0, 1.0);
    vec3 mirrored = 2.0 * facing * n - view;
    float edge = 1.0 - facing;
    float fresnel = edge * edge * edge * edge;
    float sun = sunShare();
    float alignment = min(dot(mirrored, toSun.xyz), 1.0);
    vec3 direct = sunLight.rgb * sun;
    vec3 light = ambientLight(n) + direct * max(dot(n, toSun.xyz), 0.0);
#ifdef WATER
    mirrored.y = abs(mirrored.y) * 0.8 + 0.2;
#endif
    vec3 around = surroundings(normalize(mirrored)) * (0.65 + 0.35 * sun) + direct * (lobe(alignment, 420.0) * 14.0);
    albedo *= albedo;

#if defined(METAL)
    return vec4(albedo * (around * 0.6 * gloss + light * 0.3 + direct * lobe(alignment, 10.0) * 0.6), 0.0);
#else
#if defined(PAINT)
    // Metallic paint is brightest face on and around the highlight, and deepens towards its edges.
    vec3 body = albedo * (light * (0.62 + 0.4 * facing) + direct * lobe(alignment, 4.0) * 0.55 + around * 0.08);
    float share = (0.04 + 0.3 * fresnel) * gloss;
    // Two strip lamps that are not in the scene follow every car, so that dark paint keeps its shape at dusk and in shadow.
    float aside = abs(mirrored.x * view.z - mirrored.z * view.x);
    float strip = smoothstep(0.16, 0.24, aside) * smoothstep(0.75, 0.4, aside);
    body += albedo * (0.16 * facing);
    around = max(around, vec3(0.8, 0.9, 1.0) * (smoothstep(0.3, 0.42, mirrored.y) * (0.3 + 1.7 * strip)));
#elif defined(WATER)
    vec3 body = albedo * light * 0.8;
    float share = (0.04 + 0.6 * fresnel) * gloss;
#else
    vec3 body = albedo * light * 0.6;
    float share = (0.09 + 0.6 * fresnel) * gloss;
#endif
    vec3 reflection = around * share;
    return vec4(body * (1.0 - share) + reflection, min(reflection.g * 1.5, 1.0));
#endif
}
#endif

#ifdef SCATTERED
// Where this pixel falls in a 4 x 4 pattern that spreads any share of kept pixels evenly.
float scatterRank(vec2 at)
{
    const float[16] ranks = float[16](0.0, 8.0, 2.0, 10.0, 12.0, 4.0, 14.0, 6.0, 3.0, 11.0, 1.0, 9.0, 15.0, 7.0, 13.0, 5.0);
    ivec2 cell = ivec2(at) & 3;
    return (ranks[cell.x + cell.y * 4] + 0.5) / 16.0;
}
#endif

void main()
{
#ifdef SCATTERED
    if (scatterRank(gl_FragCoord.xy) > opacity)
    {
        discard;
    }
#endif
    vec4 texel = vec4(1.0);
#ifdef TEXTURED
    texel = texture(colorMap, vUv);
#endif
#ifdef CUTOUT
    if (texel.a < 0.42)
    {
        discard;
    }
#endif
#if defined(TEXTURED) && (defined(CUTOUT) || defined(BLENDED))
    texel.rgb /= max(texel.a, 0.004);
#endif
    float alpha = texel.a * vColor.a;

#if defined(MIRRORING)
    vec4 surface = mirroringSurface(texel.rgb * vColor.rgb);
    // Light too bright for the screen spills into the other channels, as it does on film.
    vec3 spill = max(surface.rgb - 1.0, 0.0);
    vec3 color = sqrt(surface.rgb + (spill.r + spill.g + spill.b) * 0.08);
    alpha += (1.0 - alpha) * surface.a;
#elif defined(UNLIT)
    vec3 color = texel.rgb * vColor.rgb;
#else
    float sun = sunShare();
    vec3 color = texel.rgb * mix(vColor.rgb, vSunlit.rgb, sun);
#ifdef SATIN
    color += sunLight.rgb * (vSunlit.a * sun * (0.5 + texel.g * 0.5));
#endif
#endif

#ifdef EMISSION_MAP
    color += emission * texture(emissionMap, vUv).rgb;
#else
    color += emission;
#endif

    float clear = exp2(vHaze.a);
#ifdef BLENDED
    pixel = vec4(mix(vHaze.rgb * coverage, min(color, 1.0), clear), coverage) * alpha;
#else
    pixel = vec4(mix(vHaze.rgb, color, clear), 1.0);
#endif
}
