uniform float _Gloss = 0.25;
uniform sampler2D _DirtMap;
uniform float _DirtAlpha = 0.0;
uniform vec3 _LightPos = vec3(0.0); // the origin stands for the key light
uniform vec3 _DiffuseColor = vec3(0.86, 0.68, 0.70);

void surface(inout Surface s)
{
#if DIRTY
    vec4 dirt = texture(_DirtMap, uv) * clamp(_DirtAlpha, 0.0, 1.0);
    s.albedo = s.albedo * (1.0 - dirt.a) + dirt.rgb;
    s.gloss = _Gloss * (1.0 - dirt.a);
#else
    s.gloss = _Gloss;
#endif
    s.shade = _DiffuseColor;
    if (_LightPos != vec3(0.0))
        s.toLight = normalize(_LightPos - worldPosition);
}
