// A lit surface that a slanted band of light sweeps across: in at _ShineLocation 0, out at 1, nowhere at -1.

uniform float _Gloss = 0.35;
uniform float _Emission = 0.0;
uniform float _ShineLocation = -1.0;
uniform vec4 _ShineColor = vec4(1.0, 1.0, 1.0, 0.6);
uniform vec3 _ShineCenter = vec3(0.0); // in the mesh's space
uniform float _ShineSpan = 1.5;

void surface(inout Surface s)
{
    float along = dot(localPosition - _ShineCenter, vec3(0.6, 0.8, 0.0)) / _ShineSpan + 0.5;
    float band = 1.0 - smoothstep(0.03, 0.14, abs(along - _ShineLocation));
    s.gloss = _Gloss;
    s.emission = _Emission;
    s.glow = _ShineColor.rgb * _ShineColor.a * band * step(-0.99, _ShineLocation);
}
