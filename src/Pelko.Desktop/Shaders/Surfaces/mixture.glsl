// Two juices, one poured on the other. As the blend factor rises they streak into each other and then become one colour.
uniform sampler2D _BackgroundTex;
uniform sampler2D _OverlayTex;
uniform sampler2D _NoiseTex;
uniform vec2 _NoiseTexOffset = vec2(0.0);
uniform float _BlendFactor = 0.0;
uniform float _BlendStrach = 0.0;      // draws the waves out, without mixing them
uniform vec4 _FirstColor = vec4(0.0);  // clear in a bottle, which shows the textures alone
uniform vec4 _SecondColor = vec4(0.0);

void surface(inout Surface s)
{
    vec2 stirred = uv + _NoiseTexOffset;
    float noise = texture(_NoiseTex, fract(stirred)).r - 0.5;
    float wave = 0.07 * (1.0 + _BlendStrach) * sin(stirred.x * 18.85);
    float upper = smoothstep(0.47, 0.53, uv.y + wave + noise * 4.0 * _BlendFactor);

    vec2 at = fract(vec2(stirred.x * 3.0, uv.y));
    vec3 layers = mix(straight(_BackgroundTex, at).rgb, straight(_OverlayTex, at).rgb, upper);
    vec4 smoothie = mix(_FirstColor, _SecondColor, 0.35 + 0.3 * upper);
    s.albedo = mix(layers, smoothie.rgb, smoothie.a * smoothstep(0.5, 1.0, _BlendFactor));
    s.gloss = 0.8;
    s.emission = 0.25;
}
