uniform sampler2D picture;

in vec2 spot;
flat in vec4 tint;
flat in float grey;
out vec4 result;

void main()
{
    vec4 painted = texture(picture, spot);
    result = vec4(mix(painted.rgb, vec3(dot(painted.rgb, vec3(0.3, 0.55, 0.15))), grey), painted.a) * tint;
}
