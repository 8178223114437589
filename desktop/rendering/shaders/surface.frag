// Textures hold, and this stage gives, colours multiplied by their alpha.

uniform sampler2D mainTexture, paint, footprint, firstDecal, secondDecal, mask;
uniform vec4 firstDecalColor, secondDecalColor;
uniform vec4 decalsMasked;

out vec4 pixel;

#ifdef DECALS
vec3 decal(sampler2D picture, vec2 at, vec4 color, float share)
{
    vec4 texel = textureLod(picture, at, 0.0);
    vec2 inside = step(abs(at - 0.5), vec2(0.5));
    return 1.0 - (texel.a - texel.rgb * color.rgb) * (color.a * share * inside.x * inside.y);
}
#endif

void main()
{
    vec3 color = tint.rgb;
    float cover = 1.0;
#ifdef GLOSSY
    vec3 n = normal;
#endif

#if defined(TEXTURED) && !defined(ATVERTICES)
    vec4 texel = texture(mainTexture, uv);
    color *= texel.rgb;
    cover = texel.a;
#endif

#ifdef COAT
    const float Reach = 0.008;
    vec3 painted = vec3(
        textureLod(paint, uv + vec2(Reach, -0.6 * Reach), 0.0).a,
        textureLod(paint, uv + vec2(-Reach, -0.6 * Reach), 0.0).a,
        textureLod(paint, uv + vec2(0.0, 1.2 * Reach), 0.0).a);
    vec3 ground = textureLod(footprint, footprintUv, 0.0).rgb;
    float depth = min((painted.x + painted.y + painted.z) / 3.0, ground.r);
    float body = smoothstep(0.3, 0.95, depth);
    vec2 slope = vec2(painted.x - painted.y, painted.z - 0.5 * (painted.x + painted.y)) * (2.2 - 1.6 * body) + (ground.gb - 0.5) * 2.0;
    n = normalize(n - vec3(slope.x, 0.0, slope.y));
    color *= diffuse(n) * mix(vec3(0.86, 0.74, 0.66), vec3(1.0), body);
#elif defined(GLOSSY)
    n = normalize(n);
#endif

#ifdef DECALS
#ifdef MASKEDDECALS
    vec2 shares = 1.0 - decalsMasked.xy * (1.0 - smoothstep(0.2, 0.5, textureLod(mask, maskUv, 0.0).r));
#else
    const vec2 shares = vec2(1.0);
#endif
    color *= decal(firstDecal, decalUvs.xy, firstDecalColor, shares.x) * decal(secondDecal, decalUvs.zw, secondDecalColor, shares.y);
#endif

#if defined(LIT) && !defined(ATVERTICES)
    color += glow * cover;
#endif
#ifdef GLOSSY
    vec3 shine = highlight(n, normalize(halfway));
#ifdef COAT
    // A wet coat's glints are crisp, and paler than its colour.
    shine += sun.rgb * smoothstep(0.05, 0.16, shine.g) * finish.x * (1.0 - color) * 0.55;
#endif
    color += shine * cover;
#endif

#ifdef COAT
    // Just outside its edge a coat leaves a thin stain, which makes it look raised.
    const vec4 Stain = vec4(0.09, 0.03, 0.0, 0.26);
    pixel = mix(Stain * smoothstep(0.08, 0.36, depth), vec4(color, cover), smoothstep(0.32, 0.42, depth)) * tint.a;
#elif defined(OPAQUE)
    pixel = vec4(color, 1.0);
#else
    pixel = vec4(color, cover) * tint.a;
#endif
    pixel *= finish.w;
}
