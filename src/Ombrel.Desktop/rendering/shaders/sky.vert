layout(location = 0) in vec3 position;
layout(location = 2) in vec4 color;

uniform mat4 view;
uniform vec3 viewTint;

out vec4 shaded;

void main()
{
    gl_Position = view * vec4(position, 1.0);
    shaded = vec4(color.rgb * viewTint, 1.0);
}
