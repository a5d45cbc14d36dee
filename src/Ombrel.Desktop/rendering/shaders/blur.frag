in vec2 place;
out vec4 result;

uniform sampler2D picture;

void main()
{
    vec2 outward = place - 0.5;
    float strength = clamp(dot(outward, outward) * 6.0 - 0.3, 0.0, 1.0);
    vec2 stride = outward * strength * 0.02;

    // Each pixel samples at its own offset, which smears two samples into a streak.
    vec2 from = place - stride * fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698)));
    vec3 streak = texture(picture, from).rgb + texture(picture, from - stride).rgb;
    result = vec4(streak * 0.5, 1.0) * (min(1.0, strength * 3.0) * 0.9);
}
