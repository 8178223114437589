layout(location = 0) in vec3 position;
layout(location = 1) in vec3 localNormal;
layout(location = 2) in vec2 texCoord;
layout(location = 3) in vec4 color;
layout(location = 4) in mat3x4 model;
layout(location = 7) in vec4 instanceColor;

uniform mat4 viewProjection;
uniform vec4 emission;
uniform vec4 footprintArea;
uniform mat4 toFirstDecal, toSecondDecal, toMask;
#if defined(ATVERTICES) && defined(TEXTURED)
uniform sampler2D mainTexture;
uniform vec4 farTexels;
#endif

const float Rim = 0.16;
const float ShadeSaturation = 0.45;

void main()
{
    vec4 local = vec4(position, 1.0);
#ifdef WORN
    local.y = max(local.y, finish.z);
#endif
    vec3 world = local * model;
    vec3 toEye = normalize(eye.xyz - world * eye.w);
    gl_Position = viewProjection * vec4(world + toEye * finish.y, 1.0);
    gl_Position.z = 2.0 * gl_Position.z - gl_Position.w;

    tint = color * instanceColor;
#ifdef LIT
    // The cofactors turn normals correctly under any scale.
    vec3 x = model[0].xyz, y = model[1].xyz, z = model[2].xyz;
    vec3 n = localNormal * mat3(cross(y, z), cross(z, x), cross(x, y)) * sign(dot(x, cross(y, z)));
    n *= inversesqrt(max(dot(n, n), 1e-30));
#ifdef TWOSIDED
    n = faceforward(n, -toEye, n);
#endif
    float grazing = 1.0 - clamp(dot(n, toEye), 0.0, 1.0);
    vec3 shine = emission.rgb + ambient.rgb * (tint.rgb * 0.6 + 0.4) * (Rim * grazing * grazing * grazing);
#ifdef GLOSSY
    normal = n;
    halfway = normalize(toEye + toSun.xyz);
#else
    shine += highlight(n, normalize(toEye + toSun.xyz));
#endif
#ifndef COAT
    // Shade deepens a colour instead of greying it.
    vec3 hue = tint.rgb / max(max(tint.r, tint.g), max(tint.b, 0.01));
    tint.rgb *= diffuse(n) * mix(vec3(1.0), hue, ShadeSaturation * max(0.85 - sunShare(n), 0.0));
#endif
#if defined(ATVERTICES) && defined(TEXTURED)
    // The level at which a texel is as wide as a pixel, as the fragment stage would have chosen it.
    float stretch = length(vec3(model[0].x, model[1].x, model[2].x));
    vec4 texel = textureLod(mainTexture, texCoord, log2(max(farTexels.x * gl_Position.w / stretch, 1.0)));
    tint.rgb = tint.rgb * texel.rgb + shine * texel.a;
#elif defined(ATVERTICES)
    tint.rgb += shine;
#else
    glow = shine;
#endif
#else
    tint.rgb += emission.rgb;
#endif

#if defined(TEXTURED) && !defined(ATVERTICES) || defined(COAT)
    uv = texCoord;
#endif
#ifdef COAT
    footprintUv = (position.xz - footprintArea.xy) / footprintArea.zw;
#endif
#ifdef DECALS
    decalUvs = vec4((toFirstDecal * vec4(world, 1.0)).xz, (toSecondDecal * vec4(world, 1.0)).xz);
#endif
#ifdef MASKEDDECALS
    maskUv = (toMask * vec4(world, 1.0)).xz;
#endif
}
