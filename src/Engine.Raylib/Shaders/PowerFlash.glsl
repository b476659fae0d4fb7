// The power mode's full-screen flash: a golden glow with rays from the centre of the view, its reach set by _Size
// (35 fills the view, 10 holds round the bird at the centre, 0 is gone) and its strength by _Alpha.
uniform float _Size;  // reach, 35 the whole view
uniform float _Alpha; // strength, 0 none to 1 full

const vec3 FlashColor = vec3(1.0, 0.9, 0.55);

void main()
{
    vec2 offset = spriteUv() - vec2(0.5);
    float d = length(offset);
    float reach = max(_Size, 0.0) / 35.0 * 0.9;
    float glow = 1.0 - smoothstep(0.0, max(reach, 1e-4), d);
    float angle = atan(offset.y, offset.x);
    float rays = pow(abs(sin(angle * 6.0)), 12.0) * (1.0 - smoothstep(0.0, max(reach * 1.3, 1e-4), d));
    float strength = clamp(glow * 0.65 + rays * 0.5, 0.0, 1.0) * clamp(_Alpha, 0.0, 1.0);
    finalColor = vec4(FlashColor, strength * spriteColor().a);
}
