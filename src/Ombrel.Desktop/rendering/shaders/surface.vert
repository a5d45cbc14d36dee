// All lighting is done per vertex: on a software renderer each instruction per pixel counts.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;
layout(location = 4) in vec4 poseX;
layout(location = 5) in vec4 poseY;
layout(location = 6) in vec4 poseZ;
layout(location = 7) in vec4 tint;
layout(location = 8) in vec4 flashAndRim;

uniform mat4 view;
uniform vec3 towardSun, sunlight, skyLight, bounce, rimLight, viewTint;
uniform float night;
uniform vec4 lampPlaces[4], lampColors[4];
uniform vec4 paint;
uniform vec3 emission;
uniform float unlit;
uniform int fogBytes, shadowLossBytes;
uniform vec2 fogRamp, shadowCentre;

out vec4 shadedAndFog;

// What is the same for all pixels: the fog's colour and strength, the light that shadow takes, and the shadow map's centre.
flat out uvec4 settings;

#ifdef BLENDED
uniform float covering;
out vec2 opacityAndCovering;
#endif
#ifdef TEXTURED
uniform vec4 tiling;
out vec2 texel;
#endif
#ifdef SHADOWED
uniform mat4 shadowView;
uniform float shadowLift;
out vec4 shadowPlace;
#endif
#ifdef MOVINGSHADOWS
uniform vec3 movingShadowPlace;
out vec2 movingPlace;
#endif
#ifdef WATER
uniform vec3 eyeAndTime, reflection;
flat out vec4 reflectionAndTime;
out vec3 placeAndHeight;
#endif

const vec3 windowLight = vec3(1.0, 0.84, 0.46);

void main()
{
    vec4 local = vec4(position, 1.0);
    vec3 place = vec3(dot(poseX, local), dot(poseY, local), dot(poseZ, local));
    gl_Position = view * vec4(place, 1.0);

    vec3 unscaled = normal / (poseX.xyz * poseX.xyz + poseY.xyz * poseY.xyz + poseZ.xyz * poseZ.xyz + 1e-12);
    vec3 facing = vec3(dot(poseX.xyz, unscaled), dot(poseY.xyz, unscaled), dot(poseZ.xyz, unscaled));
    facing *= inversesqrt(dot(facing, facing) + 1e-20);

    // The small sideways term parts the walls that all lie in shade.
    float sun = clamp(dot(facing, towardSun), 0.0, 1.0);
    sun *= 1.5 - 0.5 * sun;
    vec3 light = mix(bounce, skyLight, 0.62 + 0.38 * facing.y) * (1.0 + 0.1 * facing.x) + sunlight * sun;
    for (int i = 0; i < 4; i++)
    {
        vec3 toLamp = (lampPlaces[i].xyz - place) * lampPlaces[i].w;
        float near = max(0.0, 1.0 - dot(toLamp, toLamp));
        light += lampColors[i].rgb * near * near * clamp(0.4 + 3.0 * dot(facing, toLamp), 0.0, 1.0);
    }

    vec4 own = color * tint * paint;
    float edge = 1.0 - abs(dot(facing, normalize(place)));
    vec3 lit = own.rgb * sqrt(light) + rimLight * (edge * edge * edge * flashAndRim.a * (1.0 - abs(facing.y)) * sqrt(own.rgb));
#ifdef BLENDED
    float glow = unlit;
    opacityAndCovering = vec2(own.a, covering);
#else
    float window = step(0.25, color.a) * step(color.a, 0.75) * night;
    float glow = max(max(unlit, step(color.a, 0.25)), window);

    // Blue glass takes the colour of the room behind it; a warm lamp keeps its own.
    own = vec4(mix(own.rgb, windowLight * (0.8 + 0.3 * own.g) * tint.rgb * paint.rgb, window * step(color.r, color.b)), 1.0);
#endif
    shadedAndFog = vec4((mix(lit, own.rgb, glow) + emission + flashAndRim.rgb) * viewTint, gl_Position.w * fogRamp.x + fogRamp.y);
    settings = uvec4(fogBytes, shadowLossBytes, floatBitsToUint(shadowCentre));

#ifdef TEXTURED
    texel = uv * tiling.xy + tiling.zw;
#endif
#ifdef SHADOWED
    vec3 lifted = place + facing * (shadowLift * (1.0 - 0.75 * facing.y * facing.y));
    shadowPlace = vec4((shadowView * vec4(lifted, 1.0)).xyz, sun * (1.5 - 0.55 * sun) * (1.0 - glow));
#endif
#ifdef MOVINGSHADOWS
    movingPlace = shadowPlace.xy * movingShadowPlace.z + movingShadowPlace.xy;
#endif
#ifdef WATER
    placeAndHeight = vec3(place.xz + eyeAndTime.xy, place.y);
    reflectionAndTime = vec4(reflection, eyeAndTime.z);
#endif
}
