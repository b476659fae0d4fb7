// Fades the sprite, and hides the part above a height (a filling gauge, a sinking body).
uniform float _Alpha; // opacity multiplier, 0 to 1
uniform float _MaskY; // height from the sprite's bottom, 0 to 1, above which nothing shows

void main()
{
    vec4 color = spriteColor();
    float height = 1.0 - spriteUv().y;
    color.a *= _Alpha * step(height, _MaskY);
    finalColor = color;
}
