// A surface that is LIT, UNLIT or WATER. Each corner works out its colour in the sun and in the shade, and a pixel only
// chooses between the two: a software renderer pays dearly for whatever is done by the pixel, and most for each sample.

VARYING vec4 shaded; // With the opacity.
VARYING vec4 sunlit; // With the depth below the sea.
VARYING vec3 onMap;  // On the sun's map; for water, in the world.

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;

uniform sampler2D Heights;

const vec3 SkyFill = vec3(.33, .30, .31);
const vec3 GroundBounce = vec3(.42, .35, .31);
const vec3 CreaseTint = vec3(.36, .34, .42);
const vec3 SkySheen = vec3(0, .025, .06); // Keeps shade cool on colours that have little blue of their own.
const float SunStrength = .86;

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
    float below = max(textureLod(Heights, (worldToHeights * vec4(position + n * .15, 1)).xy, 0.).r - position.y, 0.);
    return mix(vec3(1), CreaseTint, below / (below + .55));
}

void main()
{
    vec3 n = normalize(normal);

    // Walls along X are a little brighter than walls along Z, so that two shaded walls still show their corner.
    vec3 fill = mix(GroundBounce, SkyFill + skyColor.rgb * skyColor.rgb * .2, n.y * .5 + .5) * (1. + .16 * abs(n.z));
    float facing = saturate(dot(n, toSun.xyz));
    vec3 sun = sunColor.rgb * sunColor.rgb * SunStrength * facing * (1.25 - .35 * facing);

    gl_Position = worldToClip * vec4(position, 1);
    shaded = color;
    sunlit = vec4(color.rgb, seaLevel - position.y);
    onMap = position;
#if defined(WATER)
    shaded.rgb = expose(fill + sun * .9);
#elif defined(LIT)
    vec3 open = crease(n);
    shaded.rgb = expose(fill * open) + SkySheen * open;
    sunlit.rgb = expose((fill + sun) * open) + SkySheen * open * (1. - facing);
    onMap = (worldToSun * vec4(position + n * sunTexelWidth, 1)).xyz;
#endif
}
#else
uniform sampler2D Noise;

void main()
{
#if defined(WATER)
    vec2 swell = sin(onMap.zx * vec2(2.3, 1.9) + onMap.xz * .8 + time * vec2(1.5, -1.2));
    vec3 ripple = texture(Noise, onMap.xz * .15 + swell * .012 - time * vec2(.025, .015)).rgb;
    float glint = ramp(.76, .98, ripple.b) * (.26 + .2 * swell.x * swell.y) + ramp(.62, .66, ripple.r * ripple.b + swell.x * .05) * .6;
    vec3 color = mix(shaded.rgb * (.88 + .2 * ripple.g), vec3(.93, 1, 1), saturate(glint));
#elif defined(LIT)
    vec3 color = mix(shaded.rgb, sunlit.rgb, sunshine(onMap));
#else
    vec3 color = shaded.rgb;
#endif

    // The sea is laid in behind afterwards, so what lies under it need only let it through.
    result = vec4(color, 1) * shaded.a * saturate(max(.5 - sunlit.w * 33., .12 - sunlit.w * .12));
}
#endif
