layout(std140) uniform Scene
{
    mat4 worldToClip, worldToSun, worldToHeights, worldToShore;
    vec4 eye, toSun, sunColor, skyColor, seaColor;
    float seaLevel, time, sunTexelWidth, shoreReach;
};

uniform sampler2D SunReach;

// How quickly a shadow darkens behind what casts it, for each unit of distance.
const float ShadowOnset = 7.;

#ifdef VERTEX
#define VARYING out

// Passes that draw the same triangles must agree on their depths.
invariant gl_Position;

// One triangle that is larger than the target.
vec2 coverTarget()
{
    gl_Position = vec4(gl_VertexID == 1 ? 3 : -1, gl_VertexID == 2 ? 3 : -1, 0, 1);
    return gl_Position.xy;
}
#else
#define VARYING in

out vec4 result;
#endif

float saturate(float x) { return clamp(x, 0., 1.); }

// Rises from 0 to 1 between two values, which may come in either order.
float ramp(float from, float to, float x) { return saturate((x - from) * (1. / (to - from))); }

// The share of the sun that reaches a point on the sun's map. The map is blurred beforehand, so one sample gives a soft edge.
float sunshine(vec3 onSunMap)
{
    // The fourth power stands in for an exponential, at less cost, and trims the ragged tail of the blur.
    float lit = saturate(1. + (textureLod(SunReach, onSunMap.xy, 0.).r - onSunMap.z) * (ShadowOnset / 4.));
    lit *= lit;
    return lit * lit;
}
