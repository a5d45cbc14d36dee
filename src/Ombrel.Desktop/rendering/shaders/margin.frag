in vec2 place;

// Where the game's view starts and ends, and the size of a stripe, in pixels.
flat in vec3 measures;

out vec4 result;

const vec3 cobalt = vec3(0.16, 0.36, 0.82);
const vec3 teal = vec3(0.122, 0.71, 0.659);
const vec3 ink = vec3(0.106, 0.133, 0.267);
const vec3 sun = vec3(1.0, 0.784, 0.239);

void main()
{
    float outside = max(measures.x - gl_FragCoord.x, gl_FragCoord.x - measures.y) / measures.z;
    float height = gl_FragCoord.y / measures.z;

    // Dots that shrink away from the view, on the colours of the menu's curtain.
    vec2 cell = fract(vec2(outside + height, outside - height) * 0.6) - 0.5;
    float spot = clamp((0.36 - outside * 0.035 - length(cell)) * 50.0, 0.0, 1.0);
    vec3 color = mix(cobalt, teal, place.y) + spot * 0.07;

    // The view's frame is a striped barrier.
    float stripe = clamp((abs(fract(outside + height) - 0.5) - 0.25) * 60.0 + 0.5, 0.0, 1.0);
    vec3 frame = abs(outside - 0.17) > 0.12 ? ink : mix(sun, ink, stripe);
    result = vec4(outside < 0.34 ? frame : color, 1.0);
}
