// Wet goo. Every value is a number, so that a recipe can blend one look into the next.
uniform float _Gloss = 1.0;
uniform float _Clarity = 0.0;
uniform float _Foam = 0.0;
uniform float _Snow = 0.0;
uniform float _Glitter = 0.0;
uniform sampler2D _Grain; // red: foam bubbles, green: flecks, blue: soft streaks

const vec3 WINDOW = vec3(-0.52, 0.84, 0.16);
const vec3 LAMP = vec3(0.78, 0.56, -0.28);

void surface(inout Surface s)
{
    vec3 grain = texture(_Grain, uv).rgb;
    float edge = 1.0 - abs(dot(s.normal, s.toCamera));

    // Slopes and hollows look through more goo, which makes every dent show.
    float depth = clamp(edge * 1.1 + (1.15 - localPosition.y) * 0.3, 0.0, 1.0);
    s.albedo *= mix(vec3(1.0), s.albedo * 0.9, depth * (0.8 - 0.3 * _Foam));
    s.albedo = mix(s.albedo, vec3(1.0), _Foam * (0.08 + 0.36 * grain.r) + _Snow * (0.6 * grain.b * grain.b + 0.4 * grain.g));

    float twinkle = abs(fract(grain.b * 5.0 + s.normal.x * 1.5 + s.normal.z + time * 0.4) * 2.0 - 1.0);
    float fleck = grain.g * _Glitter;
    s.albedo = mix(s.albedo, mix(vec3(1.0, 0.72, 0.15), vec3(1.2), twinkle), fleck);

    vec3 mirrored = reflect(-s.toCamera, s.normal);
    float shine = _Gloss * _Gloss * (0.42 * smoothstep(0.962, 0.985, dot(mirrored, WINDOW)) + 0.3 * smoothstep(0.94, 0.98, dot(mirrored, LAMP)));

    s.gloss = _Gloss * 0.6;
    s.shade = mix(s.shade, vec3(0.9), 0.3);
    s.glow = vec3(shine + fleck * twinkle * 0.3);
    s.alpha = mix(1.0, 0.5 + 0.6 * edge + shine + fleck, _Clarity);
}
