// The sky dome, kept around the eye and behind everything else.
layout(location = 0) in vec3 position;
layout(location = 2) in vec2 uv;

out vec2 vUv;

void main()
{
    gl_Position = (viewProjection * vec4(position, 0.0)).xyww;
    gl_Position.z *= 0.9999995;
    vUv = uv;
}
