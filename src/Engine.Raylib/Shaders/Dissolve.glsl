// Eats the sprite away along a noise pattern, with a glowing edge where it is being eaten.
uniform float _DissolveValue; // 0 whole, 1 gone
uniform float _NoiseScale;    // noise cells across the sprite
uniform float _TwirlValue;    // turns of twirl at the sprite's rim; 0 none
uniform float _Width;         // width of the glowing edge, in noise units (0 to 1)

const vec3 EdgeColor = vec3(1.0, 0.62, 0.18);

void main()
{
    vec4 color = spriteColor();
    vec2 centred = spriteUv() - 0.5;
    float angle = _TwirlValue * 6.2831853 * length(centred);
    vec2 twirled = mat2(cos(angle), -sin(angle), sin(angle), cos(angle)) * centred + 0.5;
    float noise = 0.65 * valueNoise(twirled * _NoiseScale) + 0.35 * valueNoise(twirled * _NoiseScale * 2.7);

    // The threshold runs from below every noise value (whole) to above them all plus the edge (gone).
    float threshold = _DissolveValue * (1.0 + _Width) - _Width;
    if (noise < threshold)
    {
        discard;
    }

    float edge = 1.0 - smoothstep(threshold, threshold + max(_Width, 1e-4), noise);
    finalColor = vec4(mix(color.rgb, EdgeColor, edge), color.a);
}
