// Drawn flattened onto the ground, in multiplying blend.

#define UNLIT

void surface(inout Surface s)
{
    s.albedo = vec3(0.76, 0.72, 0.84);
    s.alpha = 1.0;
}
