#version 330
// A dreamy wave over the whole frame: the picture sways in slow ripples, its edges softly haloed.
// _WaveIntensity sets how many ripples cross the screen (32 is a gentle dream); the ripples' phases come
// from the vertex stage (FilterWave.vs).
in vec2 fragTexCoord;
in vec2 phase;
uniform sampler2D texture0;
out vec4 finalColor;

void main()
{
    vec2 uv = fragTexCoord;
    vec2 offset = vec2(sin(phase.x), cos(phase.y)) * 0.006;
    vec3 c = texture(texture0, clamp(uv + offset, 0.0, 1.0)).rgb;
    vec3 ghost = texture(texture0, clamp(uv - offset * 1.5, 0.0, 1.0)).rgb;
    float vignette = smoothstep(0.8, 0.25, length(uv - 0.5));
    finalColor = vec4(mix(c, ghost, 0.2) * mix(0.85, 1.0, vignette) + vec3(0.05, 0.02, 0.08), 1.0);
}
