// Sea and sky, in a picture coarser than the screen. Their colours are soft and bear it. Foam would blur, so alpha holds a
// smooth field that passes one half at the foam's edge, and Resolve.glsl cuts that edge at full sharpness.

VARYING vec3 sight; // From the eye through the pixel.
VARYING vec2 place;

#ifdef VERTEX
uniform mat4 clipToWorld;

void main()
{
    place = coverTarget();
    vec4 point = clipToWorld * vec4(place, 0, 1);
    sight = point.xyz / point.w - eye.xyz;
}
#else
uniform sampler2D Shore, Noise;

const vec3 Lagoon = vec3(.56, .90, .83);
const vec3 DeepTint = vec3(.66, .87, .84);
const vec3 OpenTint = vec3(.92, 1, .93);
const vec3 ShadowTint = vec3(.72, .83, .89);

// Each cell of a staggered grid holds one small arched crest, which swells and sinks in its own time.
float wavelet(vec2 point)
{
    const vec2 Cell = vec2(4.6, 2.6);
    vec2 grid = point / Cell + vec2(0, time * .04);
    grid.x += floor(grid.y) * .37;
    vec3 dice = fract(sin(dot(floor(grid), vec2(12.9, 78.2))) * vec3(437.5, 221.3, 953.7));
    vec2 from = (fract(grid) - .3 - .4 * dice.xy) * Cell;
    float bend = from.x * from.x;
    return sin(time * .45 + dice.z * 40.) * .12 - .055 - bend * .1 - abs(from.y - bend * .22);
}

// The sea at a point where a texel is so wide. Each kind of foam is given as the distance inward from its edge.
vec4 sea(vec3 point, float texel)
{
    vec3 swell = texture(Noise, point.xz * .012 + time * vec2(.002, .003)).rgb;
    vec3 chop = texture(Noise, point.xz * vec2(.07, .11) + swell.rg * .3 - time * vec2(.006, .011)).rgb;
    float shore = texture(Shore, (worldToShore * vec4(point, 1)).xy).r;
    float shallow = smoothstep(1., 0., shore);

    vec3 color = seaColor.rgb * mix(DeepTint, OpenTint, swell.r);
    color += (smoothstep(.5, .62, chop.r) * .022 + ramp(.7, 1., chop.b) * .1 * shallow);
    color = mix(color, Lagoon, shallow * .72);
    vec3 rippled = point + vec3(chop.r - .5, 0, chop.g - .5) * .25;
    vec3 onSunMap = (worldToSun * vec4(rippled, 1)).xyz;
    if (all(lessThan(abs(onSunMap.xy - .5), vec2(.495))))
        color *= mix(ShadowTint, vec3(1), sunshine(onSunMap));

    // A collar breathes against the land, broken lines of surf roll in toward it, and small crests come and go far out.
    float offshore = shore * shoreReach + (chop.r - .5) * .3;
    float collar = .16 + texel * .9 + .05 * sin(time * 1.1 + swell.g * 14.) - offshore;
    float fromCrest = abs(fract(offshore + time * .13 + swell.r * 2.) - .5);
    float surf = (chop.g - .5) * .2 - shore * shore * .45 + .065 - fromCrest;
    float crest = min(wavelet(rippled.xz) - shallow * .2, texel * .3);
    return vec4(color, .5 + max(collar, max(surf, crest)) / texel * .2);
}

void main()
{
    vec3 way = normalize(sight);
    vec3 point = eye.xyz + way * (seaLevel - eye.y) / min(way.y, -.01);
    vec3 haze = mix(skyColor.rgb, sunColor.rgb, .22);
    vec3 sky = mix(haze, skyColor.rgb * vec3(.72, .86, 1), ramp(0., .5, way.y));
    float mist = ramp(-.82, -.04, way.y);
    result = mix(sea(point, length(fwidth(point.xz)) * .6), vec4(sky, 0), mist * mist * vec4(1, 1, 1, .6));

    // Slightly darker corners draw the eye to the middle.
    result.rgb *= 1. - dot(place, place) * vec3(.07, .045, .03) * (1. - mist);
}
#endif
