// One of the two sweeps of a filter over a depth map. The first reads the depths, the second what the first wrote.
// SOFT_SHADOW: how far the sun's light gets, as the logarithm of a mean of exponentials (see sunshine in Common.glsl).
// MEAN_HEIGHT: the mean height of the surroundings.
// SHORE_DISTANCE: the way to the nearest land, as a share of the reach.

#ifdef VERTEX
void main() { coverTarget(); }
#else
uniform sampler2D Source;
uniform vec4 sweep; // The direction, and the reach in texels.
uniform vec4 range; // The distances that the depths 0 and 1 stand for.
uniform vec4 toSea; // The distance of the sea at a texel is the dot product of this with (x, y, 1).

// Keeps the exponentials within the range of a float.
const float WidestGap = 60.;

float fetch(int step)
{
    vec2 texel = clamp(gl_FragCoord.xy + sweep.xy * float(step), vec2(.5), vec2(textureSize(Source, 0)) - .5);
    float value = texelFetch(Source, ivec2(texel), 0).r;
    if (sweep.x == 0.)
        return value;

    float sea = dot(toSea.xyz, vec3(texel, 1));
    float along = value < 1. ? min(mix(range.x, range.y, value), sea) : sea;
#if defined(SOFT_SHADOW)
    return along;
#elif defined(MEAN_HEIGHT)
    return -along;
#else
    return float(along == sea);
#endif
}

void main()
{
    float own = fetch(0), sum = 0., weights = 0., nearest = 1.;
    for (int step = -int(sweep.z); step <= int(sweep.z); step++)
    {
        float value = fetch(step), awaySquared = float(step * step) / (sweep.z * sweep.z);
#ifdef SOFT_SHADOW
        // A bell that dies away within the reach, or the edge of a long shadow would show the texels.
        float weight = exp(-6. * awaySquared);
        value = exp(min((value - own) * ShadowOnset, WidestGap));
#else
        float weight = (1. - awaySquared) * (1. - awaySquared);
#endif
        sum += value * weight;
        weights += weight;
        nearest = min(nearest, awaySquared + value);
    }

#if defined(SOFT_SHADOW)
    result = vec4(own + log(sum / weights) / ShadowOnset);
#elif defined(MEAN_HEIGHT)
    result = vec4(sum / weights);
#else
    result = vec4(sweep.x > 0. ? nearest : sqrt(nearest));
#endif
}
#endif
