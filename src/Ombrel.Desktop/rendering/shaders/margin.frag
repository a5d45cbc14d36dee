in vec2 place;

// Where the game's view starts and ends, and the size of a stripe, in pixels.
flat in vec3 measures;

out vec4 result;

const vec3 ink = vec3(0.106, 0.133, 0.267);
const vec3 grape = vec3(0.30, 0.25, 0.58);
const vec3 sun = vec3(1.0, 0.784, 0.239);

void main()
{
    float outside = max(measures.x - gl_FragCoord.x, gl_FragCoord.x - measures.y) / measures.z;
    float stripe = clamp((abs(fract(outside * 0.5 + gl_FragCoord.y * 0.5 / measures.z) - 0.5) - 0.25) * 80.0, 0.0, 1.0);
    vec3 color = mix(ink, grape, place.y * 0.7 + stripe * 0.14) * min(1.0, 0.6 + outside * 0.5);
    result = vec4(outside < 0.07 ? sun : color, 1.0);
}
