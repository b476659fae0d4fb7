// Scales the sprite's brightness (the V of HSV: every channel by the same factor keeps hue and saturation).
uniform float _HsvBright; // 1 unchanged, 0 black

void main()
{
    vec4 color = spriteColor();
    finalColor = vec4(color.rgb * _HsvBright, color.a);
}
