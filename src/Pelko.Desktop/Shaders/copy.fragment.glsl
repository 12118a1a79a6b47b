// Copies each sample's colour and depth from another multisampled target, and its stencil where STENCIL is 1.
#extension GL_ARB_sample_shading : require
#if STENCIL
#extension GL_ARB_shader_stencil_export : require
#endif

uniform sampler2DMS colors;
uniform sampler2DMS depths;
#if STENCIL
uniform usampler2DMS stencils;
#endif

out vec4 result;

void main()
{
    ivec2 at = ivec2(gl_FragCoord.xy);
    result = texelFetch(colors, at, gl_SampleID);
    gl_FragDepth = texelFetch(depths, at, gl_SampleID).r;
#if STENCIL
    gl_FragStencilRefARB = int(texelFetch(stencils, at, gl_SampleID).r);
#endif
}
