// White paper, the colours painted on it, and the line art over both.
uniform sampler2D _MainTex;
uniform sampler2D _MaskTex;

void surface(inout Surface s)
{
    vec4 colours = texture(_MainTex, uv);
    vec4 lines = texture(_MaskTex, uv);
    s.albedo = (1.0 - colours.a + colours.rgb) * (1.0 - lines.a) + lines.rgb;
    s.shade = vec3(1.0);
}
