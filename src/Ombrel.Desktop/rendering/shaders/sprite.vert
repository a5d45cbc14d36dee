layout(location = 0) in vec3 position;
layout(location = 1) in vec4 color;
layout(location = 2) in vec4 form;

uniform mat4 view;

out vec4 shaded;
out vec4 outline;

void main()
{
    gl_Position = view * vec4(position, 1.0);
    shaded = color;
    outline = form;
}
