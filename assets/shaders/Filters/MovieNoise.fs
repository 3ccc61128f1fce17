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
// The film frame's random draws, thrown once a drawn frame by the filter (they do not vary over the picture):
// the frame number, the vertical slip of a jumpy frame, the shake, the exposure flicker, the scratch and where.
// A material that sets none of them shows a steady film.
uniform float _Frame = 0.0;
uniform float _Jump = 0.0;
uniform vec4 _Shake = vec4(0.0);
uniform float _Flicker = 1.0;
uniform float _Scratch = 0.0;
uniform float _ScratchX = 0.0;
out vec4 finalColor;

float hash2(vec2 p) { return fract(sin(dot(p, vec2(12.9898, 78.233))) * 43758.5453); }

void main()
{
    vec2 uv = fragTexCoord;
    // A jumpy frame now and then: the picture slips vertically.
    uv.y = fract(uv.y + _Jump);
    uv += _Shake.xy;
    vec3 src = texture(texture0, uv).rgb;
    float grey = dot(src, vec3(0.299, 0.587, 0.114));
    grey = (grey - 0.5) * max(_Value2, 0.0) + 0.5;
    vec3 film = vec3(grey) * vec3(1.07, 0.94, 0.74);
    film *= _Flicker;
    film += (hash2(uv * _ScreenResolution.xy * 0.5 + _Frame) - 0.5) * 0.12;
    film -= _Scratch * smoothstep(0.0015, 0.0, abs(uv.x - _ScratchX));
    vec2 d = fragTexCoord - 0.5;
    float edge = length(d * vec2(1.0, 0.8));
    film *= smoothstep(0.85, 0.35, edge);
    film = mix(film, vec3(0.35, 0.12, 0.02), smoothstep(0.45, 0.75, edge) * clamp(_Value3, 0.0, 1.0));
    // Fully faded in (nearly always), the clean picture is not needed: one texture read a pixel instead of two.
    float fade = clamp(_Fade, 0.0, 1.0);
    vec3 clean = fade < 1.0 ? texture(texture0, fragTexCoord).rgb : src;
    vec3 color = mix(clean, clamp(film, 0.0, 1.0), fade);
    finalColor = vec4(color, 1.0) * colDiffuse * fragColor;
}
