layout(std140) uniform Scene
{
    mat4 worldToClip, worldToSun, worldToHeights, worldToShore;
    vec4 eye, toSun, sunColor, skyColor, seaColor;
    float seaLevel, time;
    float sunTexelWidth; // In the world.
    float sunTexel;      // On the map.
};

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
float ramp(float from, float to, float x) { return saturate((x - from) / (to - from)); }
