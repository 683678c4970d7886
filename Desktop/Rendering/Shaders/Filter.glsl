// One of the two sweeps of a filter over a depth map. The first reads the depths, the second what the first wrote.
// SOFT_SHADOW: how far the sun's light gets, as the logarithm of a mean of exponentials (see sunshine in Common.glsl).
// MEAN_HEIGHT: the mean height of the surroundings.
// SHORE_DISTANCE: the way to the nearest land, as a share of the reach.

#ifdef VERTEX
void main() { coverTarget(); }
#else
uniform sampler2D Source;
uniform vec4 sweep;  // The direction, and the reach in texels.
uniform vec4 levels; // The distances that depths 0 and 1 stand for, and the height of the sea.

// Keeps the exponentials within the range of a float.
const float WidestGap = 60.;

float fetch(int step)
{
    ivec2 texel = clamp(ivec2(gl_FragCoord.xy) + ivec2(sweep.xy) * step, ivec2(0), textureSize(Source, 0) - 1);
    float value = texelFetch(Source, texel, 0).r;
    if (sweep.x == 0.)
        return value;

    float along = value < 1. ? mix(levels.x, levels.y, value) : Nothing;
#if defined(SOFT_SHADOW)
    return along;
#elif defined(MEAN_HEIGHT)
    return max(-along, levels.z);
#else
    return float(-along <= levels.z);
#endif
}

void main()
{
    float own = fetch(0), sum = 0., weights = 0., nearest = 1.;
    for (int step = -int(sweep.z); step <= int(sweep.z); step++)
    {
        float value = fetch(step), away = abs(float(step)) / sweep.z;
        weights += 1. - away;
#ifdef SOFT_SHADOW
        value = exp(min((value - own) * ShadowOnset, WidestGap));
#endif
        sum += value * (1. - away);
        nearest = min(nearest, away * away + value);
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
