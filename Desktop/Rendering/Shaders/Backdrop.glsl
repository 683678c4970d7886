// Blends the samples of each pixel of the painted models and, with SEA, lays sea and sky in behind them.

VARYING vec3 sight; // From the eye through the pixel.

#ifdef VERTEX
uniform mat4 clipToWorld;

void main()
{
    vec4 point = clipToWorld * vec4(coverTarget(), 0, 1);
    sight = point.xyz / point.w - eye.xyz;
}
#else
uniform sampler2DMS Source;
uniform sampler2DShadow SunDepth;
uniform sampler2D Shore, Noise;

const vec3 Foam = vec3(.97, 1, 1);
const vec3 Lagoon = vec3(.52, .90, .86);
const vec3 DeepTint = vec3(.80, .90, .93);
const vec3 ShadowTint = vec3(.74, .82, .90);

vec3 sea(vec3 point)
{
    vec3 swell = texture(Noise, point.xz * .013 + time * vec2(.002, .003)).rgb;
    vec3 chop = texture(Noise, point.xz * vec2(.05, .075) + swell.rg * .16 - time * vec2(.007, .004)).rgb;
    float shore = texture(Shore, (worldToShore * vec4(point, 1)).xy).r;
    float shallow = 1. - shore;

    vec3 color = seaColor.rgb * mix(DeepTint, vec3(1), swell.r * .9 + .1);
    color = mix(color, Lagoon, shallow * shallow * (3. - 2. * shallow) * .75);
    color += ramp(.72, 1., chop.b) * (.05 * ramp(.35, .7, swell.g) + .07 * shallow);

    // A collar of foam breathes against the land, and broken lines of surf roll in toward it.
    float wobbled = shore + (chop.r - .5) * .09;
    float collar = ramp(.014, 0., wobbled - .075 - .015 * sin(time * 1.1 + swell.g * 12.));
    float crest = abs(fract(wobbled * 3. + time * .13 + swell.r) - .5);
    float surf = ramp(.035, 0., crest - .22 * (chop.g - .25 - shore * .45)) * ramp(.7, .1, shore);
    float glint = ramp(.56, .60, chop.g * (swell.b * .25 + swell.g * .9)) * ramp(.8, .9, chop.b);
    color = mix(color, Foam, max(collar * .92, max(surf, glint) * .6));

    vec3 rippled = point + vec3(chop.r - .5, 0, chop.g - .5) * .25;
    return color * mix(ShadowTint, vec3(1), texture(SunDepth, min((worldToSun * vec4(rippled, 1)).xyz, 1.)));
}

vec3 backdrop()
{
    vec3 way = normalize(sight);
    vec3 haze = mix(skyColor.rgb, sunColor.rgb, .25);
    vec3 sky = mix(haze, skyColor.rgb * vec3(.72, .86, 1), ramp(0., .5, way.y));
    float mist = ramp(-.8, -.04, way.y);
    return mix(sea(eye.xyz + way * (seaLevel - eye.y) / min(way.y, -.01)), sky, mist * mist);
}

void main()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    result = (texelFetch(Source, pixel, 0) + texelFetch(Source, pixel, 1)
        + texelFetch(Source, pixel, 2) + texelFetch(Source, pixel, 3)) / 4.;
#ifdef SEA
    if (result.a < 1.)
        result += vec4(backdrop(), 1) * (1. - result.a);
#endif
}
#endif
