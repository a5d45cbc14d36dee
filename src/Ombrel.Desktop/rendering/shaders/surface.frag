// No uniform is read here: the software renderer would fetch it anew for each pixel. They come by way of the vertices.
in vec4 shadedAndFog;
flat in uvec4 settings;
out vec4 result;

vec4 unpacked(uint bytes)
{
    return vec4(ivec4((uvec4(bytes) >> uvec4(0, 8, 16, 24)) & 255u)) * (1.0 / 255.0);
}

#ifdef BLENDED
in vec2 opacityAndCovering;
#endif
#ifdef TEXTURED
uniform sampler2D picture;
in vec2 texel;
#endif
#ifdef SHADOWED
uniform sampler2DShadow stillShadows;
in vec4 shadowPlace;
#endif
#ifdef MOVINGSHADOWS
uniform sampler2DShadow movingShadows;
in vec2 movingPlace;
#endif
#ifdef WATER
flat in vec4 reflectionAndTime;
in vec3 placeAndHeight;

vec3 wave(vec3 phase)
{
    vec3 ramp = abs(fract(phase) * 2.0 - 1.0);
    return ramp * ramp * (3.0 - 2.0 * ramp);
}

vec3 ripple(vec3 water, vec3 fogColor)
{
    float depth = 1.0 / gl_FragCoord.w;
    vec2 p = placeAndHeight.xy * 0.17;
    float time = reflectionAndTime.w;
    vec3 swell = wave(vec3(p.y * 0.43 + p.x * 0.11, p.x * 0.37 - p.y * 0.17, (p.x + p.y) * 0.071) + time * vec3(0.11, -0.07, 0.03));
    vec3 waves = wave(vec3(p.x + p.y * 0.4, p.y * 1.3 - p.x * 0.5, p.x * 0.8 - p.y * 0.9) + swell * 0.7 + time * vec3(0.2, 0.13, -0.17));
    float height = dot(waves, vec3(0.333));
    float close = clamp(1.0 - depth * depth / (abs(placeAndHeight.z) * 5000.0 + 1.0), 0.0, 1.0);
    float glancing = 1.0 - min(1.0, abs(placeAndHeight.z) / depth);
    glancing *= glancing;
    water *= 0.94 + 0.08 * swell.z + (height - 0.5) * 0.16 * close;
    water = mix(water, fogColor, glancing * 0.3);
    return mix(water, reflectionAndTime.rgb, clamp(height * 14.0 - 11.8, 0.0, 0.5) * close);
}
#endif

void main()
{
    vec4 color = vec4(shadedAndFog.rgb, 1.0);
    vec4 fog = unpacked(settings.x);
#ifdef TEXTURED
    color *= texture(picture, texel);
#endif
#ifdef WATER
    color.rgb = ripple(color.rgb, fog.rgb);
#endif
#ifdef SHADOWED
    // The map repeats, and is true for three eighths of its width around the centre.
    vec2 aside = abs(shadowPlace.xy - uintBitsToFloat(settings.zw));
    float shadow = (1.0 - texture(stillShadows, shadowPlace.xyz)) * clamp(6.0 - 16.0 * max(aside.x, aside.y), 0.0, 1.0);
#ifdef MOVINGSHADOWS
    shadow = max(shadow, 1.0 - texture(movingShadows, vec3(movingPlace, shadowPlace.z)));
#endif
    color.rgb -= color.rgb * unpacked(settings.y).rgb * (shadow * shadowPlace.w);
#endif
    float haze = clamp(shadedAndFog.a, 0.0, 1.0) * fog.a;
#ifdef BLENDED
    float cover = color.a * opacityAndCovering.x * opacityAndCovering.y;
    result = vec4(mix(color.rgb * opacityAndCovering.x, fog.rgb * cover, haze), cover);
#else
    result = vec4(mix(color.rgb, fog.rgb, haze), 1.0);
#endif
}
