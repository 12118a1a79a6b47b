// Copies each sample's colour from another multisampled target, with its depth where DEPTH is 1, and its stencil too where
// STENCIL is 1.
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
#if DEPTH
    gl_FragDepth = texelFetch(depths, at, gl_SampleID).r;
#endif
#if STENCIL
    gl_FragStencilRefARB = int(texelFetch(stencils, at, gl_SampleID).r);
#endif
}
