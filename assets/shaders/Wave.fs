#version 330
// A wave through one picture: rows sway sideways (_OffsetX ripples, _DistanceX far, phase _WaveTimeX)
// and columns up and down (the Y set). _Alpha is how much to fade it out (0 shows it fully).
in vec2 fragTexCoord;
in vec4 fragColor;
uniform sampler2D texture0;
uniform vec4 colDiffuse;
uniform float _Alpha;
uniform float _OffsetX;
uniform float _OffsetY;
uniform float _DistanceX;
uniform float _DistanceY;
uniform float _WaveTimeX;
uniform float _WaveTimeY;
out vec4 finalColor;

void main()
{
    vec2 uv = fragTexCoord;
    uv.x += sin(uv.y * _OffsetX + _WaveTimeX) * _DistanceX;
    uv.y += sin(uv.x * _OffsetY + _WaveTimeY) * _DistanceY;
    vec4 texel = texture(texture0, clamp(uv, 0.0, 1.0));
    // Pictures are premultiplied: fading scales every channel.
    finalColor = texel * colDiffuse * fragColor * clamp(1.0 - _Alpha, 0.0, 1.0);
}
