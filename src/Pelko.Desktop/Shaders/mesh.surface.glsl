// What a surface file may read, and the record that it fills in.

in vec3 worldPosition;
in vec3 localPosition;
in vec3 worldNormal;
in vec2 uv;
in vec4 paint;

uniform float time;

uniform sampler2D _BaseMap;
uniform vec4 _BaseColor = vec4(1.0);

struct Surface
{
    vec3 albedo;    // starts as vertex colour x _BaseColor x _BaseMap
    float alpha;
    vec3 normal;
    vec3 toCamera;
    vec3 toLight;   // the key light
    vec3 shade;     // the tint of the side that is turned from the key light
    float gloss;    // 0 is cloth, 1 is wet
    float emission; // at 1 the albedo is shown as it is, whatever the light
    vec3 glow;      // added last
};

// Textures are stored premultiplied. This gives the straight colour.
vec4 straight(sampler2D map, vec2 at)
{
    vec4 texel = texture(map, at);
    return vec4(texel.rgb / max(texel.a, 0.001), texel.a);
}
