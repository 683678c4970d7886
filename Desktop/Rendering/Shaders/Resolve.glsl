// Blends the samples of each pixel of the painted models and, with SEA, lays the backdrop and its foam in behind them.
// SEA_ALONE lays the backdrop where no model is painted.

#ifdef SEA_ALONE
#define SEA
#endif

VARYING vec2 place;

#ifdef VERTEX
void main() { place = coverTarget() * .5 + .5; }
#else
uniform sampler2DMS Source;
uniform sampler2D Backdrop;

void main()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy);
#ifdef SEA_ALONE
    result = vec4(0);
#else
    result = (texelFetch(Source, pixel, 0) + texelFetch(Source, pixel, 1)
        + texelFetch(Source, pixel, 2) + texelFetch(Source, pixel, 3)) * .25;
#endif
#ifdef SEA
    vec4 behind = texture(Backdrop, place);
    vec3 foam = behind.rgb * .3 + vec3(.76, .74, .72);
    result += vec4(mix(behind.rgb, foam, ramp(.38, .62, behind.a)), 1) * (1. - result.a);
#endif
}
#endif
