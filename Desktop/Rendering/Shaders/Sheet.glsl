// The painted UI, in rectangles of pixels from the top left. Each is one instance of a strip of two triangles.

VARYING vec2 place;

#ifdef VERTEX
layout(location = 0) in vec4 edges;

uniform vec4 size;

void main()
{
    place = mix(edges.xy, edges.zw, vec2(gl_VertexID & 1, gl_VertexID >> 1)) / size.xy;
    gl_Position = vec4(place.x * 2 - 1, 1 - place.y * 2, 0, 1);
}
#else
uniform sampler2D Source;

void main() { result = texture(Source, place); }
#endif
