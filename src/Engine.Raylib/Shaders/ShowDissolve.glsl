// Builds the sprite up from its bottom edge along a ragged, glowing front, the way the preview show brings bodies in.
uniform float _DissolveValue; // 0 nothing shown, 1 whole
uniform float _NoiseScale;    // noise cells across the sprite: how ragged the front is
uniform float _Width;         // height of the glowing front, as a fraction of the sprite

const vec3 FrontColor = vec3(1.0, 0.95, 0.7);

void main()
{
    vec4 color = spriteColor();
    vec2 uv = spriteUv();
    float height = 1.0 - uv.y;
    float place = 0.75 * height + 0.25 * valueNoise(uv * _NoiseScale);

    // The front climbs from the bottom (nothing shown) to above the top plus the glow (whole, no glow left).
    float front = _DissolveValue * (1.0 + _Width);
    if (place >= front)
    {
        discard;
    }

    float glow = 1.0 - smoothstep(0.0, max(_Width, 1e-4), front - place);
    finalColor = vec4(mix(color.rgb, FrontColor, glow), color.a);
}
