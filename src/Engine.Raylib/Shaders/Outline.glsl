// A light outline around the sprite's shape: where the sprite is clear but a neighbour within _Size pixels is not.
uniform float _Size;      // outline width in texture pixels
uniform float _Value;     // outline strength, 0 none to 1 full
uniform vec2 _TexelSize;  // one texture pixel in texture coordinates (set by the host)

const vec3 OutlineColor = vec3(1.0, 0.96, 0.72);

void main()
{
    vec4 color = spriteColor();
    // Reads stay on the sprite's picture, as on a texture of its own that clamps: a neighbour on a shared page is never seen.
    vec2 lowest = _SpriteRect.xy + _TexelSize * 0.5;
    vec2 highest = _SpriteRect.zw - _TexelSize * 0.5;
    float around = 0.0;
    for (int i = 0; i < 8; i++)
    {
        float angle = float(i) * 0.7853982;
        vec2 offset = vec2(cos(angle), sin(angle)) * _Size * _TexelSize;
        around = max(around, texture(texture0, clamp(fragTexCoord + offset, lowest, highest)).a);
    }

    float outline = clamp(around - color.a, 0.0, 1.0) * _Value * colDiffuse.a * fragColor.a;
    float alpha = color.a + outline * (1.0 - color.a);
    vec3 rgb = alpha > 0.0 ? (color.rgb * color.a + OutlineColor * outline * (1.0 - color.a)) / alpha : color.rgb;
    finalColor = vec4(rgb, alpha);
}
