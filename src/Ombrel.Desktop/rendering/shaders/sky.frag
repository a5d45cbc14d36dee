in vec4 shaded;
out vec4 result;

void main()
{
    result = shaded;
}
