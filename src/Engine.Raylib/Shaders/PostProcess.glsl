// The one full-screen pass, in this order: exposure, colour filter, contrast, saturation, vignette.
uniform float exposure;         // stops; 0 unchanged
uniform vec3 colorFilter;       // multiplied in; white unchanged
uniform float contrast;         // -100 flat grey to 100 doubled
uniform float saturation;       // -100 grey to 100 doubled
uniform float vignetteIntensity; // 0 none to 1 full in the corners
uniform vec3 vignetteColor;

void main()
{
    vec4 color = spriteColor();
    vec3 rgb = color.rgb * exp2(exposure) * colorFilter;
    rgb = (rgb - 0.5) * (1.0 + contrast / 100.0) + 0.5;
    float luminance = dot(rgb, vec3(0.2126, 0.7152, 0.0722));
    rgb = mix(vec3(luminance), rgb, 1.0 + saturation / 100.0);

    // 0 at the centre, 1 in the corners.
    float distance = length(fragTexCoord - 0.5) / 0.7071068;
    float vignette = smoothstep(0.35, 1.0, distance) * vignetteIntensity;
    rgb = mix(rgb, vignetteColor, vignette);
    finalColor = vec4(clamp(rgb, 0.0, 1.0), color.a);
}
