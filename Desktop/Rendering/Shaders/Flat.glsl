// One colour, for depths and rims. The copies of an instanced draw are shifted around an ellipse.

#ifdef VERTEX
layout(location = 0) in vec3 position;

uniform mat4 toClip;
uniform vec4 shift;

const float RimCopies = 16.;

void main()
{
    float angle = radians(360.) * float(gl_InstanceID) / RimCopies;
    gl_Position = toClip * vec4(position, 1);
    gl_Position.xy += vec2(cos(angle), sin(angle)) * shift.xy * gl_Position.w;
}
#else
uniform vec4 color;

void main() { result = color; }
#endif
