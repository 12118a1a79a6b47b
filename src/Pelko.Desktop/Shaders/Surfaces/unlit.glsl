#define UNLIT

void surface(inout Surface s)
{
}
