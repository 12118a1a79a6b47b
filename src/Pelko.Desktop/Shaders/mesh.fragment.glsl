// The light of the house style: one wrapped term from a mauve shade to warm white, a small highlight and a faint rim.

const vec3 SHADE_TINT = vec3(0.74, 0.62, 0.72);
const vec3 WARM_WHITE = vec3(1.04, 1.02, 0.98);
const float RIM = 0.16;

uniform vec4 eye;         // a position, or with w = 0 the direction towards an orthographic camera
uniform vec3 keyDirection;
uniform vec4 keyColor;    // a is the intensity
uniform vec3 ambient;
uniform float isOpaque;

#if LIGHTS > 0
uniform vec4 lightPlaces[LIGHTS]; // a position and 1 / range, or a direction and 0
uniform vec4 lightColors[LIGHTS];
#endif

out vec4 result;

vec3 extraLight(vec3 normal)
{
    vec3 sum = vec3(0.0);
#if LIGHTS > 0
    for (int i = 0; i < LIGHTS; i++)
    {
        float isPoint = sign(lightPlaces[i].w);
        vec3 offset = lightPlaces[i].xyz - worldPosition * isPoint;
        float reach = max(length(offset), 0.0001);
        float fade = max(1.0 - reach * lightPlaces[i].w, 0.0);
        sum += lightColors[i].rgb * fade * fade * smoothstep(-0.6 * isPoint, 1.0, dot(normal, offset) / reach);
    }
#endif
    return sum;
}

vec3 illuminate(Surface s)
{
    float wrap = smoothstep(-0.45, 0.95, dot(s.normal, s.toLight));
    vec3 key = mix(s.shade, WARM_WHITE * keyColor.rgb, wrap * keyColor.a);

    // A rational curve in place of a power, which is slow in software.
    float facing = max(dot(s.normal, normalize(s.toLight + s.toCamera)), 0.0);
    float highlight = facing / (mix(4.0, 40.0, s.gloss) * (1.0 - facing) + facing);
    highlight *= highlight;
    highlight *= highlight * s.gloss * 0.6 * keyColor.a;

    float edge = 1.0 - abs(dot(s.normal, s.toCamera));
    float rim = edge * edge * edge * RIM * min(s.gloss * 3.0, 1.0);
    return s.albedo * (key * ambient + extraLight(s.normal)) + (highlight + rim) * ambient;
}

void main()
{
    vec4 base = paint * _BaseColor;
#if TEXTURED
    base *= straight(_BaseMap, uv);
#endif
    vec3 normal = normalize(gl_FrontFacing ? worldNormal : -worldNormal);
    vec3 toCamera = normalize(eye.xyz - worldPosition * eye.w);
    Surface s = Surface(base.rgb, base.a, normal, toCamera, keyDirection, SHADE_TINT, 0.0, 0.0, vec3(0.0));
    surface(s);

#ifdef UNLIT
    vec3 color = s.albedo + s.glow;
#else
    vec3 color = mix(illuminate(s), s.albedo, s.emission) + s.glow;
#endif
    float alpha = max(clamp(s.alpha, 0.0, 1.0), isOpaque);
    result = vec4(min(color, 1.0) * alpha, alpha);
}
