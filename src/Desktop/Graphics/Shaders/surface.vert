// Every surface of the 3D scene. Scenery is lit here, per vertex, which a software renderer does far more cheaply.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;

uniform vec4 draw[8];
#define tint draw[4]
#define uvTransform draw[5]
#define gloss draw[6].w
#define flipY draw[7].y

out vec2 vUv;
out vec4 vColor;
out vec4 vHaze;
#ifdef SHADOWED
out vec4 vShadow;
#endif
#if defined(MIRRORING)
out vec3 vNormal;
out vec3 vToEye;
#elif !defined(UNLIT)
out vec4 vSunlit;
#endif

void main()
{
    mat4 model = mat4(draw[0], draw[1], draw[2], draw[3]);
    vec3 world = (model * vec4(position, 1.0)).xyz;
    vec3 n = normalize(mat3(model) * normal + vec3(0.0, 1e-6, 0.0));
    gl_Position = viewProjection * vec4(world.x, world.y * flipY, world.z, 1.0);

    vec3 toEye = vec3(eye.x, eye.y * flipY, eye.z) - world;
    vec3 view = normalize(toEye);
    vUv = uv * uvTransform.xy + uvTransform.zw;
    vColor = color * tint;
    vHaze = vec4(hazeTowards(-view), -gl_Position.w * haze.w * draw[7].z);

#if defined(TWO_SIDED) && !defined(FOLIAGE)
    n *= dot(n, view) < 0.0 ? -1.0 : 1.0;
#endif
#ifdef SHADOWED
    vShadow.xyz = (toShadowMap * vec4(world + n * shadowFade.z, 1.0)).xyz;
    vShadow.w = gl_Position.w * shadowFade.x + shadowFade.y;
#endif

#if defined(MIRRORING)
    vNormal = n;
    vToEye = toEye;
#elif !defined(UNLIT)
    float facing = dot(n, toSun.xyz);
#ifdef FOLIAGE
    facing = max(facing * 0.5 + 0.45, -facing * 0.35);
#endif
    vec3 ambient = ambientLight(n);
    vSunlit = vec4(vColor.rgb * sqrt(ambient + sunLight.rgb * max(facing, 0.0)), 0.0);
    vColor.rgb *= sqrt(ambient);
#ifdef SATIN
    float highlight = pow(max(dot(n, normalize(view + toSun.xyz)), 0.0), 18.0);
    float grazing = pow(1.0 - abs(dot(n, view)), 4.0);
    vSunlit.a = gloss * highlight * (0.1 + 0.3 * grazing) * step(0.0, facing);
#endif
#endif
}
