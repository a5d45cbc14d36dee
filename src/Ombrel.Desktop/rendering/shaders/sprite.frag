in vec4 shaded;

// The place within the unit disc, the hardness of its edge and the radius of its hole.
in vec4 outline;

out vec4 result;

uniform sampler2D picture;

void main()
{
#ifdef TEXTURED
    result = shaded * texture(picture, outline.xy * vec2(0.5, -0.5) + 0.5);
#else
    float radius = length(outline.xy);
    float cover = clamp(min(1.0 - radius, radius - outline.w) * outline.z, 0.0, 1.0);
    result = shaded * (cover * cover * (3.0 - 2.0 * cover));
#endif
}
