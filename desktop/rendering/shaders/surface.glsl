// Shared by both stages. Each variant defines the names of its SurfaceFeatures.

uniform vec4 eye;      // a point, or with w = 0 the direction towards an orthographic view
uniform vec4 toSun;
uniform vec4 sun;
uniform vec4 ambient;
uniform vec4 finish;   // gloss, depth bias, height of the wear, opacity

VARYING vec4 tint;
#if defined(LIT) && !defined(ATVERTICES)
VARYING vec3 glow;
#endif
#if defined(TEXTURED) && !defined(ATVERTICES) || defined(COAT)
VARYING vec2 uv;
#endif
#ifdef GLOSSY
VARYING vec3 normal;
VARYING vec3 halfway;
#endif
#ifdef COAT
VARYING vec2 footprintUv;
#endif
#ifdef DECALS
VARYING vec4 decalUvs;
#endif
#ifdef MASKEDDECALS
VARYING vec2 maskUv;
#endif

const vec3 Sky = vec3(1.06, 0.90, 0.84);
const vec3 Bounce = vec3(0.92, 0.81, 0.92);

// The sun makes up for the sky's warmth, so that lit faces keep their colour and only shade turns rosy.
const vec3 Sunlight = vec3(0.81, 1.02, 1.09);
const float Wrap = 0.4;

float sunShare(vec3 n)
{
    return max(dot(n, toSun.xyz) + Wrap, 0.0) / (1.0 + Wrap);
}

vec3 diffuse(vec3 n)
{
    return ambient.rgb * mix(Bounce, Sky, n.y * 0.5 + 0.5) + sun.rgb * Sunlight * sunShare(n);
}

// A rational stand-in for a power of the cosine: far cheaper without a graphics card, and softer at its skirt.
vec3 highlight(vec3 n, vec3 h)
{
    float gloss = finish.x;
    float falloff = 1.0 + (1.0 - dot(n, h)) * (4.0 + 44.0 * gloss * gloss);
    return sun.rgb * (gloss * (0.5 + 0.7 * gloss) / (falloff * falloff * falloff));
}
