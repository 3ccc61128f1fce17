#version 330
// A dreamy wave over the whole frame: the picture sways in slow ripples, its edges softly haloed.
// _WaveIntensity sets how many ripples cross the screen (32 is a gentle dream).
in vec2 fragTexCoord;
in vec4 fragColor;
uniform sampler2D texture0;
uniform vec4 colDiffuse;
uniform float _WaveIntensity;
uniform float _TimeX;
uniform vec4 _ScreenResolution;
out vec4 finalColor;

void main()
{
    vec2 uv = fragTexCoord;
    float k = max(_WaveIntensity, 0.0) * 0.2;
    vec2 offset = vec2(sin(uv.y * k + _TimeX * 2.0), cos(uv.x * k * 0.8 + _TimeX * 1.6)) * 0.006;
    vec4 c = texture(texture0, clamp(uv + offset, 0.0, 1.0));
    vec4 ghost = texture(texture0, clamp(uv - offset * 1.5, 0.0, 1.0));
    vec2 d = uv - 0.5;
    float vignette = smoothstep(0.8, 0.25, length(d));
    vec3 dream = mix(c.rgb, ghost.rgb, 0.2) * mix(0.85, 1.0, vignette) + vec3(0.05, 0.02, 0.08);
    finalColor = vec4(dream, 1.0) * colDiffuse * fragColor;
}
