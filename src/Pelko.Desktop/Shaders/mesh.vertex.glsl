layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec2 vertexUv;
layout(location = 3) in vec4 vertexColor;

uniform mat4 viewProjection;
uniform vec4 uvTransform;

#if SKINNED
layout(location = 4) in vec4 boneIndices;
layout(location = 5) in vec4 boneWeights;
uniform mat4 bones[MAX_BONES];
#else
uniform mat4 model;
#endif

out vec3 worldPosition;
out vec3 localPosition;
out vec3 worldNormal;
out vec2 uv;
out vec4 paint;

#if VERTEX_LIT
// A material may have the key light shine from a point; the origin stands for the key light's own direction.
uniform vec3 _LightPos = vec3(0.0);
out vec3 litTerms;
out vec3 litExtra;
#endif

#if CORNER_LIT
// A plain matt surface is lit wholly at its corners, as the plain surface would light its pixels.
// The uniforms are those of the plain surface.
uniform vec4 _BaseColor = vec4(1.0);
uniform float _Gloss = 0.35;
uniform float _Emission = 0.0;
out vec4 cornerColor;
#if TEXTURED
out vec3 cornerGlow;
#endif
#endif

void main()
{
    vec3 position = vertexPosition;
    vec3 normal = vertexNormal;
#ifdef VERTEX
    displace(position, normal);
#endif

#if SKINNED
    mat4 model = bones[int(boneIndices.x)] * boneWeights.x + bones[int(boneIndices.y)] * boneWeights.y
        + bones[int(boneIndices.z)] * boneWeights.z + bones[int(boneIndices.w)] * boneWeights.w;
#endif

    // The cofactors keep normals upright on a stretched shape; the determinant's sign keeps them outward on a mirrored one.
    mat3 cofactors = mat3(cross(model[1].xyz, model[2].xyz), cross(model[2].xyz, model[0].xyz), cross(model[0].xyz, model[1].xyz));
    worldNormal = normalize(cofactors * normal) * sign(dot(model[0].xyz, cofactors[0]));
    worldPosition = (model * vec4(position, 1.0)).xyz;
    localPosition = vertexPosition;
    uv = vertexUv * uvTransform.xy + uvTransform.zw;
    paint = vertexColor;
    gl_Position = viewProjection * vec4(worldPosition, 1.0);
#if VERTEX_LIT
    vec3 toCamera = normalize(eye.xyz - worldPosition * eye.w);
    vec3 toLight = _LightPos != vec3(0.0) ? normalize(_LightPos - worldPosition) : keyDirection;
    litTerms = keyTerms(worldNormal, toLight, toCamera);
    litExtra = extraLight(worldNormal, worldPosition);
#endif
#if CORNER_LIT
    // The light is split into what multiplies the picture and what is added over it.
    vec4 base = vertexColor * _BaseColor;
    vec3 toEye = normalize(eye.xyz - worldPosition * eye.w);
    vec3 terms = keyTerms(worldNormal, keyDirection, toEye);
    vec3 extra = extraLight(worldNormal, worldPosition);
    vec3 glint = shadeLit(vec3(0.0), SHADE_TINT, _Gloss, terms, extra);
    vec3 multiplied = mix(shadeLit(base.rgb, SHADE_TINT, _Gloss, terms, extra) - glint, base.rgb, _Emission);
    vec3 added = glint * (1.0 - _Emission);
#if TEXTURED
    cornerColor = vec4(multiplied, base.a);
    cornerGlow = added;
#else
    cornerColor = vec4(multiplied + added, base.a);
#endif
#endif
}
