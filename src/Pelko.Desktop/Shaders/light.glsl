// The light of the house style: one wrapped term from a mauve shade to warm white, a small highlight and a faint rim.

const vec3 SHADE_TINT = vec3(0.74, 0.62, 0.72);
const vec3 WARM_WHITE = vec3(1.04, 1.02, 0.98);
const float RIM = 0.16;

uniform vec4 eye;         // a position, or with w = 0 the direction towards an orthographic camera
uniform vec3 keyDirection;
uniform vec4 keyColor;    // a is the intensity
uniform vec3 ambient;

#if LIGHTS > 0
uniform vec4 lightPlaces[LIGHTS]; // a position and 1 / range, or a direction and 0
uniform vec4 lightColors[LIGHTS];
#endif

vec3 extraLight(vec3 normal, vec3 position)
{
    vec3 sum = vec3(0.0);
#if LIGHTS > 0
    for (int i = 0; i < LIGHTS; i++)
    {
        float isPoint = sign(lightPlaces[i].w);
        vec3 offset = lightPlaces[i].xyz - position * isPoint;
        float reach = max(length(offset), 0.0001);
        float fade = max(1.0 - reach * lightPlaces[i].w, 0.0);
        sum += lightColors[i].rgb * fade * fade * smoothstep(-0.6 * isPoint, 1.0, dot(normal, offset) / reach);
    }
#endif
    return sum;
}

// How far the normal is turned to the key light, wrapped; how near it is to the half-way direction; and how near to the
// outline. All lie between 0 and 1.
vec3 keyTerms(vec3 normal, vec3 toLight, vec3 toCamera)
{
    float wrap = smoothstep(-0.45, 0.95, dot(normal, toLight));
    float facing = max(dot(normal, normalize(toLight + toCamera)), 0.0);
    float edge = 1.0 - abs(dot(normal, toCamera));
    return vec3(wrap, facing, edge);
}

// The house style's light on a point of that colour, given its key terms and the other lights that reach it.
vec3 shadeLit(vec3 albedo, vec3 shade, float gloss, vec3 terms, vec3 extra)
{
    vec3 key = mix(shade, WARM_WHITE * keyColor.rgb, terms.x * keyColor.a);

    // A rational curve in place of a power, which is slow in software.
    float facing = terms.y;
    float highlight = facing / (mix(4.0, 40.0, gloss) * (1.0 - facing) + facing);
    highlight *= highlight;
    highlight *= highlight * gloss * 0.6 * keyColor.a;

    float edge = terms.z;
    float rim = edge * edge * edge * RIM * min(gloss * 3.0, 1.0);
    return albedo * (key * ambient + extra) + (highlight + rim) * ambient;
}
