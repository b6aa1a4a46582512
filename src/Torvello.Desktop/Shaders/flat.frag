// Sprites, glyphs, lines and particles. Colours are premultiplied. See FlatVertex for the meaning of look.
in vec2 pictureUv;
in vec4 paint;
in vec2 fromCentre;
flat in vec2 halfSize;
flat in vec4 look;

uniform sampler2D picture;

out vec4 pixel;

void main()
{
    pixel = paint;
#ifdef GLYPH
    pixel *= clamp((texture(picture, pictureUv).r - look.x) * look.y + 0.5, 0.0, 1.0);
#endif
#ifdef TEXTURED
    vec4 texel = texture(picture, pictureUv);
    pixel *= vec4(mix(texel.rgb, vec3(dot(texel.rgb, vec3(0.299, 0.587, 0.114))), look.w), texel.a);
#endif
#ifdef SHAPED
    vec2 corner = abs(fromCentre) - halfSize + look.x;
    float outside = length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - look.x;
    outside = look.y > 0.0 ? abs(outside + look.y * 0.5) - look.y * 0.5 : outside;
    float cover = clamp(0.5 - outside * look.z, 0.0, 1.0);
    pixel *= cover * cover * (3.0 - 2.0 * cover);
#endif
}
