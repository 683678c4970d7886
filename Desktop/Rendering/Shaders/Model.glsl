// A surface that is LIT, UNLIT or WATER. Each corner works out its colour in the sun and in the shade, and a pixel only
// chooses between the two: a software renderer pays dearly for whatever is done by the pixel.

VARYING vec4 shaded; // With the opacity.
VARYING vec4 sunlit; // With the height.
#ifndef UNLIT
VARYING vec3 onSunMap;
VARYING vec4 onGround; // On the map of heights, and in the world.
#endif

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;

const vec3 SkyFill = vec3(.33, .30, .40);
const vec3 GroundBounce = vec3(.33, .28, .27);
const float SunStrength = .86;
const float ShadowLift = 1.7; // Texels by which a surface steps out of its own shadow.

// Light adds up as the square of a screen colour, near enough. Bright colours are eased into white and not cut off.
vec3 expose(vec3 light)
{
    vec3 seen = color.rgb * sqrt(light);
    vec3 excess = max(seen - .9, 0.);
    return seen - excess + excess / (1. + excess * 6.);
}

void main()
{
    gl_Position = worldToClip * vec4(position, 1);
#ifdef UNLIT
    shaded = color;
    sunlit = vec4(color.rgb, position.y);
#else
    vec3 n = normalize(normal);
    vec3 fill = mix(GroundBounce, SkyFill + skyColor.rgb * skyColor.rgb * .2, n.y * .5 + .5);

    // Walls that look across the sun's path are a little brighter, so that two shaded walls still show their corner.
    fill *= 1. + .16 * abs(n.z);
    float facing = saturate(dot(n, toSun.xyz));
    vec3 sun = sunColor.rgb * sunColor.rgb * SunStrength * facing * (1.25 - .35 * facing);

    shaded = vec4(expose(fill), color.a);
    sunlit = vec4(expose(fill + sun), position.y);
    onSunMap = (worldToSun * vec4(position + (n * ShadowLift + toSun.xyz) * sunTexelWidth, 1)).xyz;
    onSunMap.z = min(onSunMap.z, .999);
    onGround = vec4((worldToHeights * vec4(position + n * .15, 1)).xy, position.xz);
#endif
}
#else
uniform sampler2DShadow SunDepth;
uniform sampler2D Heights, Noise;

const vec3 CreaseTint = vec3(.50, .50, .60);
const float SeaClarity = .9; // The depth at which the sea hides all.

#ifndef UNLIT
float sunshine()
{
    vec3 across = vec3(.8, .3, 0) * sunTexel, along = vec3(-.3, .8, 0) * sunTexel;
    return (texture(SunDepth, onSunMap + across) + texture(SunDepth, onSunMap - across)
        + texture(SunDepth, onSunMap + along) + texture(SunDepth, onSunMap - along)) / 4.;
}

// The further a point lies below its surroundings, the less of the sky it sees.
float crease()
{
    float below = max(texture(Heights, onGround.xy).r - sunlit.w, 0.);
    return below / (below + .55);
}
#endif

void main()
{
#if defined(UNLIT)
    vec3 color = shaded.rgb;
#elif defined(WATER)
    float sun = sunshine();
    vec3 swell = texture(Noise, onGround.zw * .11 + time * vec2(.02, .03)).rgb;
    vec3 ripple = texture(Noise, onGround.zw * .17 + swell.rg * .07 - time * vec2(.025, .01)).rgb;
    vec3 color = mix(shaded.rgb, sunlit.rgb, .45 + .55 * sun) * (.92 + .16 * swell.r);
    float glint = ramp(.74, .98, ripple.b) * (.08 + .5 * ramp(.4, .75, swell.g)) + ramp(.50, .55, swell.r * ripple.g) * sun;
    color = mix(color, vec3(.93, 1, 1), saturate(glint));
#else
    vec3 color = mix(shaded.rgb, sunlit.rgb, sunshine()) * mix(vec3(1), CreaseTint, crease());
#endif

    // The sea is laid in behind afterwards, so what lies under it need only let it through.
    float depth = seaLevel - sunlit.w;
    float cover = shaded.a * mix(1., .38 * ramp(SeaClarity, 0., depth), ramp(-.015, .015, depth));
    result = vec4(color, 1) * cover;
}
#endif
