// Paint on the ground, gone at a _BlendCoef of 1.
#define UNLIT

uniform float _BlendCoef = 0.0;

void surface(inout Surface s)
{
    s.alpha *= 1.0 - _BlendCoef;
}
