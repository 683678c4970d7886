// One of the two sweeps of a filter over a map seen from above. The first reads depths, the second what the first wrote.
// MEAN_HEIGHT: the mean height of the surroundings. SHORE_DISTANCE: the way to the nearest land, as a share of the reach.

#ifdef VERTEX
void main() { coverTarget(); }
#else
uniform sampler2D Source;
uniform vec4 sweep;  // The direction, and the reach in texels.
uniform vec4 levels; // The factor and the offset from depth to height, and the height of the sea.

void main()
{
    bool first = sweep.x > 0.;
    int reach = int(sweep.z);
    ivec2 last = textureSize(Source, 0) - 1;
    float sum = 0., weights = 0., nearest = 1.;
    for (int i = -reach; i <= reach; i++)
    {
        float value = texelFetch(Source, clamp(ivec2(gl_FragCoord.xy) + ivec2(sweep.xy) * i, ivec2(0), last), 0).r;
        float height = value * levels.x + levels.y;
        float away = abs(float(i)) / sweep.z;
#ifdef MEAN_HEIGHT
        sum += (first ? max(height, levels.z) : value) * (1. - away);
        weights += 1. - away;
#else
        nearest = min(nearest, away * away + (first ? float(height <= levels.z || value == 1.) : value));
#endif
    }

#ifdef MEAN_HEIGHT
    result = vec4(sum / weights);
#else
    result = vec4(first ? nearest : sqrt(nearest));
#endif
}
#endif
