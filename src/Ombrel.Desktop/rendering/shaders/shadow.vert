layout(location = 0) in vec3 position;
layout(location = 4) in vec4 poseX;
layout(location = 5) in vec4 poseY;
layout(location = 6) in vec4 poseZ;

uniform mat4 view;

void main()
{
    vec4 local = vec4(position, 1.0);
    gl_Position = view * vec4(dot(poseX, local), dot(poseY, local), dot(poseZ, local), 1.0);
}
