in vec4 shaded;
out vec4 result;

uniform vec3 fogColor;
uniform vec2 fogRamp;
uniform float fogging;
uniform float covering;

#ifdef TEXTURED
uniform sampler2D picture;
in vec2 texel;
#endif
#ifdef SHADOWED
uniform sampler2DShadow stillShadows;
uniform vec3 shadowLoss;
uniform vec2 shadowCentre;
in vec4 shadowPlace;
#endif
#ifdef MOVINGSHADOWS
uniform sampler2DShadow movingShadows;
uniform vec3 movingShadowPlace;
#endif
#ifdef WATER
uniform vec3 eyeAndTime;
uniform vec3 reflection;
in vec3 fromEye;

vec3 wave(vec3 phase)
{
    vec3 ramp = abs(fract(phase) * 2.0 - 1.0);
    return ramp * ramp * (3.0 - 2.0 * ramp);
}

vec3 ripple(vec3 water, float depth)
{
    vec2 p = (fromEye.xz + eyeAndTime.xy) * 0.17;
    float time = eyeAndTime.z;
    vec3 swell = wave(vec3(p.y * 0.43 + p.x * 0.11, p.x * 0.37 - p.y * 0.17, (p.x + p.y) * 0.071) + time * vec3(0.11, -0.07, 0.03));
    vec3 waves = wave(vec3(p.x + p.y * 0.4, p.y * 1.3 - p.x * 0.5, p.x * 0.8 - p.y * 0.9) + swell * 0.7 + time * vec3(0.2, 0.13, -0.17));
    float height = dot(waves, vec3(0.333));
    float close = clamp(1.0 - depth * depth / (abs(fromEye.y) * 5000.0 + 1.0), 0.0, 1.0);
    float glancing = 1.0 - min(1.0, abs(fromEye.y) / depth);
    glancing *= glancing;
    water *= 0.94 + 0.08 * swell.z + (height - 0.5) * 0.16 * close;
    water = mix(water, fogColor, glancing * 0.3);
    return mix(water, reflection, clamp(height * 14.0 - 11.8, 0.0, 0.5) * close);
}
#endif

void main()
{
    vec4 color = shaded;
    float depth = 1.0 / gl_FragCoord.w;
#ifdef TEXTURED
    color *= texture(picture, texel);
#endif
#ifdef WATER
    color.rgb = ripple(color.rgb, depth);
#endif
#ifdef SHADOWED
    // The map repeats, and is true for three eighths of its width around the centre.
    vec2 aside = abs(shadowPlace.xy - shadowCentre);
    float shadow = (1.0 - texture(stillShadows, shadowPlace.xyz)) * clamp(6.0 - 16.0 * max(aside.x, aside.y), 0.0, 1.0);
#ifdef MOVINGSHADOWS
    shadow = max(shadow, 1.0 - texture(movingShadows, vec3(shadowPlace.xy * movingShadowPlace.z + movingShadowPlace.xy, shadowPlace.z)));
#endif
    color.rgb -= color.rgb * shadowLoss * (shadow * shadowPlace.w);
#endif
    float fog = clamp(depth * fogRamp.x + fogRamp.y, 0.0, 1.0) * fogging;
#ifdef BLENDED
    result = vec4(mix(color.rgb * shaded.a, fogColor * color.a * covering, fog), color.a * covering);
#else
    result = vec4(mix(color.rgb, fogColor, fog), 1.0);
#endif
}
