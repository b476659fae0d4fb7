#version 330

// What raylib's default vertex shader hands every fragment shader here.
in vec2 fragTexCoord;
in vec4 fragColor;
uniform sampler2D texture0;
uniform vec4 colDiffuse;
out vec4 finalColor;

// The sprite's pixel times the renderer's colour.
vec4 spriteColor()
{
    return texture(texture0, fragTexCoord) * colDiffuse * fragColor;
}
