layout(location = 0) in vec4 placeAndSpot;
layout(location = 1) in vec4 color;
layout(location = 2) in float greyness;

// The view's left edge in the window, and the window's size, in pixels.
uniform vec3 window;

out vec2 spot;
flat out vec4 tint;
flat out float grey;

void main()
{
    gl_Position = vec4((placeAndSpot.xy + vec2(window.x, 0.0)) / window.yz * 2.0 - 1.0, 0.0, 1.0);
    spot = placeAndSpot.zw;
    tint = color;
    grey = greyness;
}
