uniform float isOpaque;

#if VERTEX_LIT
in vec3 litTerms;
in vec3 litExtra;
#endif

out vec4 result;

vec3 illuminate(Surface s)
{
#if VERTEX_LIT
    vec3 terms = litTerms;
    vec3 extra = litExtra;
#else
    vec3 terms = keyTerms(s.normal, s.toLight, s.toCamera);
    vec3 extra = extraLight(s.normal, worldPosition);
#endif
    vec3 key = mix(s.shade, WARM_WHITE * keyColor.rgb, terms.x * keyColor.a);

    // A rational curve in place of a power, which is slow in software.
    float facing = terms.y;
    float highlight = facing / (mix(4.0, 40.0, s.gloss) * (1.0 - facing) + facing);
    highlight *= highlight;
    highlight *= highlight * s.gloss * 0.6 * keyColor.a;

    float edge = terms.z;
    float rim = edge * edge * edge * RIM * min(s.gloss * 3.0, 1.0);
    return s.albedo * (key * ambient + extra) + (highlight + rim) * ambient;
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
