// Scenery as the sun sees it; only depth is kept.
layout(location = 0) in vec3 position;
layout(location = 2) in vec2 uv;

uniform vec4 draw[5];

out vec2 vUv;

void main()
{
    gl_Position = mat4(draw[0], draw[1], draw[2], draw[3]) * vec4(position, 1.0);
    vUv = uv * draw[4].xy;
}
