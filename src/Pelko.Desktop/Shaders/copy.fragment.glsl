// Copies each sample's colour and depth from another multisampled target.
#extension GL_ARB_sample_shading : require

uniform sampler2DMS colors;
uniform sampler2DMS depths;

out vec4 result;

void main()
{
    ivec2 at = ivec2(gl_FragCoord.xy);
    result = texelFetch(colors, at, gl_SampleID);
    gl_FragDepth = texelFetch(depths, at, gl_SampleID).r;
}
