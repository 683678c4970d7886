// A surface that is LIT, UNLIT or WATER. Each corner works out its colour in the sun and in the shade, and a pixel only
// chooses between the two: a software renderer pays dearly for whatever is done by the pixel, and most for each sample.
// An opaque surface that is LIT_BY_CORNERS leaves even that choice to its corners.

VARYING vec4 shaded; // With the depth below the sea.
#ifndef LIT_BY_CORNERS
VARYING vec4 sunlit; // With the opacity.
VARYING vec3 onMap;  // On the sun's map; for water, in the world.
#endif

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;

uniform sampler2D Heights;

const vec3 SkyFill = vec3(.37, .33, .32);
const vec3 GroundBounce = vec3(.48, .39, .32);
const vec3 CreaseTint = vec3(.36, .34, .42);
const vec3 SkySheen = vec3(0, .025, .06); // Keeps shade cool on colours that have little blue of their own.
const float ShadowLift = 1.5; // Texels by which a surface steps out of its own shadow.
const float SunStrength = .81;

// Light adds up as the square of a screen colour, near enough. Bright colours are eased into white and not cut off.
vec3 expose(vec3 light)
{
    vec3 seen = color.rgb * sqrt(light);
    vec3 excess = max(seen - .9, 0.);
    return seen - excess + excess / (1. + excess * 6.);
}

// The further a point lies below its surroundings, the less light finds it.
vec3 crease(vec3 n)
{
    vec4 onHeights = worldToHeights * vec4(position + vec3(n.x, 0, n.z) * .15, 1);
    float below = max(textureLod(Heights, onHeights.xy, 0.).r + onHeights.z, 0.);
    return mix(vec3(1), CreaseTint, below / (below + .55));
}

void main()
{
    vec3 n = normalize(normal);

    // Walls along X are a little brighter than walls along Z, so that two shaded walls still show their corner.
    vec3 fill = mix(GroundBounce, SkyFill + skyColor.rgb * skyColor.rgb * .2, n.y * .5 + .5) * (1. + .16 * abs(n.z));
    float facing = saturate(dot(n, toSun.xyz));
    vec3 sun = sunColor.rgb * sunColor.rgb * SunStrength * facing * (1.25 - .35 * facing);
    vec3 open = crease(n);
    vec3 inShade = expose(fill * open) + SkySheen * open;
    vec3 inSun = expose((fill + sun) * open) + SkySheen * open * (1. - facing);
    vec3 onSunMap = (worldToSun * vec4(position + n * sunTexelWidth * ShadowLift, 1)).xyz;

    gl_Position = worldToClip * vec4(position, 1);
    shaded.w = seaLevel - position.y;
#if defined(LIT_BY_CORNERS)
    shaded.rgb = mix(inShade, inSun, sunshine(onSunMap));
#elif defined(LIT)
    shaded.rgb = inShade;
    sunlit = vec4(inSun, color.a);
    onMap = onSunMap;
#elif defined(WATER)
    sunlit = vec4(expose(fill + sun * .9), color.a);
    onMap = position;
#else
    sunlit = color;
#endif
}
#else
uniform sampler2D Noise;

void main()
{
#if defined(LIT_BY_CORNERS)
    vec4 color = vec4(shaded.rgb, 1);
#elif defined(LIT)
    vec4 color = vec4(mix(shaded.rgb, sunlit.rgb, sunshine(onMap)), sunlit.a);
#elif defined(WATER)
    vec2 swell = sin(onMap.zx * vec2(2.3, 1.9) + onMap.xz * .8 + time * vec2(1.5, -1.2));
    vec3 ripple = texture(Noise, onMap.xz * .15 + swell * .012 - time * vec2(.025, .015)).rgb;
    float net = ramp(.76, .98, ripple.b) * (.24 + .18 * swell.x * swell.y);
    float glint = ramp(.64, .68, ripple.r * ripple.b + swell.x * .05) * .6;
    vec4 color = vec4(mix(sunlit.rgb * (.88 + .2 * ripple.g), vec3(.93, 1, 1), saturate(net + glint)), sunlit.a);
#else
    vec4 color = sunlit;
#endif

    // The sea is laid in behind afterwards, so what lies under it need only let it through.
    float seen = max(ramp(.015, -.015, shaded.w), .12 * ramp(1., 0., shaded.w));
    result = vec4(color.rgb, 1) * (color.a * seen);
}
#endif
