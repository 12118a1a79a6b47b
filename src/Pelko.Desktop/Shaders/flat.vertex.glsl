layout(location = 0) in vec3 position;
layout(location = 1) in vec2 vertexUv;
layout(location = 2) in vec4 vertexColor;

uniform mat4 viewProjection;
uniform mat4 worldToMask[2];

out vec2 uv;
out vec4 color;
out vec4 maskUvs;

void main()
{
    vec4 world = vec4(position, 1.0);
    uv = vertexUv;
    color = vec4(vertexColor.rgb * vertexColor.a, vertexColor.a);
    maskUvs = vec4((worldToMask[0] * world).xy, (worldToMask[1] * world).xy);
    gl_Position = viewProjection * world;
}
