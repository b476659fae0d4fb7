// A band of light sweeping across the sprite, slanted, again and again.
uniform float _Width; // band width as a fraction of the sprite
uniform float _Speed; // sweeps per second
uniform float _Value; // band strength, 0 none to 1 full
uniform float _Time;  // seconds since start (set by the host)

void main()
{
    vec4 color = spriteColor();
    vec2 uv = spriteUv();
    float across = uv.x + (1.0 - uv.y) * 0.5;
    float centre = fract(_Time * _Speed) * (1.5 + 2.0 * _Width) - _Width;
    float band = 1.0 - smoothstep(0.0, max(_Width, 1e-4), abs(across - centre));
    finalColor = vec4(color.rgb + vec3(band * _Value * color.a), color.a);
}
