uniform float isOpaque;

#if VERTEX_LIT
in vec3 litTerms;
in vec3 litExtra;
#endif

out vec4 result;

#if CORNER_LIT
in vec4 cornerColor;
#if TEXTURED
in vec3 cornerGlow;
#endif
#endif

vec3 illuminate(Surface s)
{
#if VERTEX_LIT
    return shadeLit(s.albedo, s.shade, s.gloss, litTerms, litExtra);
#else
    return shadeLit(s.albedo, s.shade, s.gloss, keyTerms(s.normal, s.toLight, s.toCamera), extraLight(s.normal, worldPosition));
#endif
}

void main()
{
#if CORNER_LIT
    // Only the glow that the surface adds over its light is left to each pixel.
    Surface s = Surface(vec3(0.0), 1.0, vec3(0.0, 0.0, 1.0), vec3(0.0, 0.0, 1.0), keyDirection, SHADE_TINT, 0.0, 0.0, vec3(0.0));
    surface(s);
#if TEXTURED
    vec4 picture = straight(_BaseMap, uv);
    vec3 color = picture.rgb * cornerColor.rgb + cornerGlow + s.glow;
    float alpha = max(clamp(cornerColor.a * picture.a, 0.0, 1.0), isOpaque);
#else
    vec3 color = cornerColor.rgb + s.glow;
    float alpha = max(clamp(cornerColor.a, 0.0, 1.0), isOpaque);
#endif
#else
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
#endif
    result = vec4(min(color, 1.0) * alpha, alpha);
}
