in vec2 uv;
in vec4 color;
in vec4 maskUvs;

uniform sampler2D picture;
uniform sampler2D innerMask;
uniform sampler2D outerMask;
uniform vec2 maskInversions;
uniform sampler2D _DissolveTex;
uniform float _Progress;

out vec4 result;

float coverage(sampler2D mask, vec2 at, float inversion)
{
    vec2 inside = step(abs(at - 0.5), vec2(0.5));
    return abs(inversion - texture(mask, at).a * inside.x * inside.y);
}

void main()
{
    result = color;
#if TEXTURED
    result *= texture(picture, uv);
#endif
#if DISSOLVES
    const float edge = 0.03;
    result *= smoothstep(0.0, edge, _Progress * (1.0 + edge) - texture(_DissolveTex, uv).r);
#endif
#if MASKS > 0
    result *= coverage(innerMask, maskUvs.xy, maskInversions.x);
#endif
#if MASKS > 1
    result *= coverage(outerMask, maskUvs.zw, maskInversions.y);
#endif
}
