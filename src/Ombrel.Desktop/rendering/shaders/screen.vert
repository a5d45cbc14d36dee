// One triangle that covers the viewport.
uniform vec3 layoutOfView;

out vec2 place;
flat out vec3 measures;

void main()
{
    measures = layoutOfView;
    place = vec2(gl_VertexID & 2, (gl_VertexID & 1) * 2);
    gl_Position = vec4(place * 2.0 - 1.0, 0.0, 1.0);
}
