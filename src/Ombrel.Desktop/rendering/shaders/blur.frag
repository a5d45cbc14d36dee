in vec2 place;
out vec4 result;

uniform sampler2D picture;

void main()
{
    vec2 outward = place - 0.5;
    float strength = clamp(dot(outward, outward) * 6.0 - 0.15, 0.0, 1.0);
    vec2 stride = outward * strength * 0.02;
    vec3 streak = texture(picture, place - stride).rgb + texture(picture, place - 2.0 * stride).rgb;
    result = vec4(streak * 0.5, 1.0) * (min(1.0, strength * 3.0) * 0.67);
}
