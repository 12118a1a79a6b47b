// Copies each sample's colour, depth and stencil from another multisampled target.
#extension GL_ARB_sample_shading : require
#extension GL_ARB_shader_stencil_export : require

uniform sampler2DMS colors;
uniform sampler2DMS depths;
uniform usampler2DMS stencils;

out vec4 result;

void main()
{
    ivec2 at = ivec2(gl_FragCoord.xy);
    result = texelFetch(colors, at, gl_SampleID);
    gl_FragDepth = texelFetch(depths, at, gl_SampleID).r;
    gl_FragStencilRefARB = int(texelFetch(stencils, at, gl_SampleID).r);
}
