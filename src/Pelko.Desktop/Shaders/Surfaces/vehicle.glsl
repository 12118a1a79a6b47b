// A car's paint: it flashes when the car is swiped, and turns grey while the car may not be moved.

uniform vec4 _Albedo = vec4(0.0);
uniform float _GrayscaleIntensity = 0.0;

void surface(inout Surface s)
{
    s.albedo = mix(s.albedo, vec3(dot(s.albedo, vec3(0.3, 0.59, 0.11))), _GrayscaleIntensity);
    s.gloss = 0.7;
    s.glow = _Albedo.rgb;
}
