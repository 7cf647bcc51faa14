// Paints an atmosphere once: as a panorama of the sky or, with REFLECTION, as all that a shiny thing mirrors.
uniform vec4 draw[4];
#define zenith draw[0].rgb
#define cloudCover draw[0].w
#define cloudLight draw[1].rgb
#define starLight draw[1].w
#define cloudShade draw[2].rgb
#define seed draw[2].w
#define sunColor draw[3].rgb
#define sunRadius draw[3].w

in vec2 vUv;
out vec4 pixel;

const float Pi = 3.14159265;

float hash(vec2 at)
{
    vec3 p = fract(at.xyx * 0.1031);
    p += dot(p, p.yzx + 33.33);
    return fract((p.x + p.y) * p.z);
}

float noise(vec2 at)
{
    vec2 cell = floor(at);
    vec2 f = smoothstep(0.0, 1.0, at - cell);
    return mix(mix(hash(cell), hash(cell + vec2(1, 0)), f.x), mix(hash(cell + vec2(0, 1)), hash(cell + 1.0), f.x), f.y);
}

float billows(vec2 at, int octaves)
{
    float sum = 0.0;
    float weight = 0.5;
    for (int i = 0; i < octaves; i++)
    {
        sum += weight * noise(at);
        at = mat2(1.7, 1.2, -1.2, 1.7) * at + 7.3;
        weight *= 0.5;
    }
    return sum + weight;
}

float stars(vec3 direction)
{
    vec2 at = direction.xz / (1.0 + direction.y) * 70.0;
    vec2 cell = floor(at);
    vec2 star = 0.25 + 0.5 * vec2(hash(cell + seed), hash(cell + 41.0));
    return pow(hash(cell + 17.0), 7.0) * smoothstep(0.16, 0.0, length(at - cell - star)) * 2.0;
}

vec3 withClouds(vec3 color, vec3 direction, float nearSun)
{
    vec2 at = direction.xz / (direction.y + 0.16) * 1.25 + seed * 13.7 + 50.0;
    float threshold = mix(0.72, 0.28, cloudCover);
    float density = billows(at, 6);

    // A cloud is bright where it thins towards the sun and the zenith, and dull on its underside.
    vec2 towardsLight = toSun.xz * 0.1 - direction.xz * 0.13;
    float lit = clamp(0.68 + (density - billows(at + towardsLight, 3)) * 3.6 - (density - threshold) * 1.3, 0.0, 1.0);
    vec3 cloud = mix(cloudShade, cloudLight, lit) + sunColor * pow(nearSun, 12.0) * 0.15;
    float visible = smoothstep(0.01, 0.17, direction.y) * min(cloudCover * 10.0, 1.0);
    float wisps = smoothstep(0.5, 0.95, billows(at * vec2(0.35, 1.3) + 31.0, 3));
    color = mix(color, cloudLight, wisps * 0.4 * visible);
    return mix(color, cloud, smoothstep(threshold, threshold + 0.13, density) * visible * 0.96);
}

vec3 outdoorSky(vec3 direction)
{
    float height = max(direction.y, 0.0);
    float nearSun = max(dot(direction, toSun.xyz), 0.0);
    float aloft = smoothstep(0.0, 0.05, height);
    vec3 color = mix(zenith, hazeTowards(direction), exp(-4.6 * height * aloft));
    color += stars(direction) * starLight * smoothstep(0.05, 0.35, height);
    if (sunRadius > 0.0)
    {
        float radii = acos(min(nearSun, 1.0)) / sunRadius;
        float day = min(sunLight.r, 1.0);
        color += sunColor * (0.55 * exp(-radii * 0.45) + 0.22 * exp(-radii * 0.09)) * aloft * (0.3 + 0.7 * day);
        color = mix(color, sunColor * 0.4 + 0.7, smoothstep(1.06, 0.9, radii) * aloft);
    }
    return withClouds(color, direction, nearSun);
}

float softBox(vec2 at, vec2 centre, vec2 halfSize, float softness)
{
    vec2 inside = smoothstep(softness, -softness, abs(at - centre) - halfSize);
    return inside.x * inside.y;
}

vec3 studioReflection(vec3 direction)
{
    vec2 ceiling = direction.xz / max(direction.y, 0.02);
    vec2 wall = vec2(abs(atan(direction.x, direction.z)), direction.y);
    float light = 7.0 * softBox(vec2(abs(ceiling.x), ceiling.y), vec2(0.55, 0.0), vec2(0.2, 2.2), 0.05)
        + 4.0 * softBox(vec2(ceiling.x, abs(ceiling.y)), vec2(0.0, 3.0), vec2(2.0, 0.3), 0.12)
        + 4.5 * softBox(wall, vec2(Pi / 2.0, 0.2), vec2(0.85, 0.035), 0.025)
        + 0.9 * smoothstep(0.02, 0.06, direction.y) * exp(-3.0 * direction.y);
    vec3 rims = vec3(2.6, 0.7, 0.15) * softBox(wall, vec2(Pi, 0.12), vec2(0.3, 0.08), 0.08)
        + vec3(0.3, 1.3, 2.2) * softBox(wall, vec2(0.0, 0.12), vec2(0.3, 0.08), 0.08);
    return vec3(0.96, 0.98, 1.0) * light + rims + ambientLight(direction) * 0.35;
}

vec3 outdoorReflection(vec3 direction)
{
    // A dark, uneven skyline gives paint the sharp horizon that makes it read as glossy.
    vec2 bearing = normalize(direction.xz + 1e-5);
    float skyline = 0.02 + 0.16 * noise(bearing * 4.0 + 9.0) * noise(bearing * 11.0 + 30.0);
    vec3 sky = outdoorSky(direction);
    vec3 land = groundLight.rgb * (0.45 + 0.5 * exp(6.0 * min(direction.y, 0.0)));
    return mix(land, sky * sky * 1.9, smoothstep(skyline - 0.012, skyline + 0.012, direction.y));
}

void main()
{
#ifdef REFLECTION
    vec2 disc = vUv * 2.0 - 1.0;
    float radius = min(dot(disc, disc), 1.0);
    vec3 direction = vec3(2.0 * disc * sqrt(1.0 - radius), 1.0 - 2.0 * radius).xzy;
#ifdef STUDIO
    pixel = vec4(sqrt(studioReflection(direction) / ReflectionRange), 1.0);
#else
    pixel = vec4(sqrt(outdoorReflection(direction) / ReflectionRange), 1.0);
#endif
#else
    // Most rows go to the low sky, which is what a driver sees. SkyDome maps it the same way.
    float elevation = (0.3 * vUv.y + 0.7 * vUv.y * vUv.y * vUv.y) * Pi / 2.0;
    vec3 direction = vec3(sin(vUv.x * 2.0 * Pi) * cos(elevation), sin(elevation), cos(vUv.x * 2.0 * Pi) * cos(elevation));
#ifdef STUDIO
    vec3 color = mix(haze.rgb, zenith, smoothstep(0.0, 0.5, direction.y));
#else
    vec3 color = outdoorSky(direction);
#endif
    pixel = vec4(color + (hash(gl_FragCoord.xy) - 0.5) / 255.0, 1.0);
#endif
}
