#version 330
// An old film: sepia, grain and scratches that change _Value times a second, a flickering exposure,
// _Value2 contrast, _Value3 burnt edges, _Value4 the odd jumpy frame, _Fade how much of it shows.
in vec2 fragTexCoord;
in vec4 fragColor;
uniform sampler2D texture0;
uniform vec4 colDiffuse;
uniform float _TimeX;
uniform float _Value;
uniform float _Value2;
uniform float _Value3;
uniform float _Value4;
uniform float _Fade;
uniform vec4 _ScreenResolution;
out vec4 finalColor;

float hash(float n) { return fract(sin(n) * 43758.5453); }
float hash2(vec2 p) { return fract(sin(dot(p, vec2(12.9898, 78.233))) * 43758.5453); }

void main()
{
    float frame = floor(_TimeX * max(_Value, 1.0));
    vec2 uv = fragTexCoord;
    // A jumpy frame now and then: the picture slips vertically.
    float jump = step(0.93, hash(frame * 1.7)) * clamp(_Value4, 0.0, 1.0);
    uv.y = fract(uv.y + jump * (hash(frame) - 0.5) * 0.08);
    uv += (vec2(hash(frame * 3.1), hash(frame * 5.3)) - 0.5) * 0.002;
    vec3 src = texture(texture0, uv).rgb;
    float grey = dot(src, vec3(0.299, 0.587, 0.114));
    grey = (grey - 0.5) * max(_Value2, 0.0) + 0.5;
    vec3 film = vec3(grey) * vec3(1.07, 0.94, 0.74);
    film *= 0.9 + 0.12 * hash(frame * 9.7);
    film += (hash2(uv * _ScreenResolution.xy * 0.5 + frame) - 0.5) * 0.12;
    float sx = hash(frame * 2.3);
    film -= step(0.7, hash(frame * 4.1)) * smoothstep(0.0015, 0.0, abs(uv.x - sx)) * 0.5;
    vec2 d = fragTexCoord - 0.5;
    float edge = length(d * vec2(1.0, 0.8));
    film *= smoothstep(0.85, 0.35, edge);
    film = mix(film, vec3(0.35, 0.12, 0.02), smoothstep(0.45, 0.75, edge) * clamp(_Value3, 0.0, 1.0));
    vec3 color = mix(texture(texture0, fragTexCoord).rgb, clamp(film, 0.0, 1.0), clamp(_Fade, 0.0, 1.0));
    finalColor = vec4(color, 1.0) * colDiffuse * fragColor;
}
