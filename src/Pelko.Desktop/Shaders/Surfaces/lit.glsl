uniform float _Gloss = 0.35;
uniform float _Emission = 0.0;

void surface(inout Surface s)
{
    s.gloss = _Gloss;
    s.emission = _Emission;
}
