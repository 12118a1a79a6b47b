// An unlit surface that runs from one colour at the bottom of its picture to another at the top.

#define UNLIT

uniform vec4 _TopColor = vec4(1.0);
uniform vec4 _BottomColor = vec4(1.0);

void surface(inout Surface s)
{
    s.albedo *= mix(_BottomColor.rgb, _TopColor.rgb, uv.y);
}
