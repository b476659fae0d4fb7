#version 330

// What raylib's default vertex shader hands every fragment shader here.
in vec2 fragTexCoord;
in vec4 fragColor;
uniform sampler2D texture0;
uniform vec4 colDiffuse;
out vec4 finalColor;

// The sprite's picture on its texture, which it may share with other pictures: left, top, right, bottom in texture
// coordinates (set by the host).
uniform vec4 _SpriteRect;

// Where the fragment lies across the sprite's own picture: 0 to 1 from its top-left corner (beyond 1 where it tiles).
vec2 spriteUv()
{
    return (fragTexCoord - _SpriteRect.xy) / (_SpriteRect.zw - _SpriteRect.xy);
}

// The sprite's pixel times the renderer's colour.
vec4 spriteColor()
{
    return texture(texture0, fragTexCoord) * colDiffuse * fragColor;
}

// Value noise for the shaders that eat or build a sprite along a pattern: smooth, from 0 to 1.
float hash(vec2 p)
{
    return fract(sin(dot(p, vec2(127.1, 311.7))) * 43758.5453);
}

float valueNoise(vec2 p)
{
    vec2 cell = floor(p);
    vec2 f = fract(p);
    vec2 u = f * f * (3.0 - 2.0 * f);
    return mix(mix(hash(cell), hash(cell + vec2(1.0, 0.0)), u.x),
               mix(hash(cell + vec2(0.0, 1.0)), hash(cell + vec2(1.0, 1.0)), u.x), u.y);
}
