#version 330
// The fire's work that is linear over the frame, done once per corner of the frame instead of once per pixel:
// where to read the flames' noise and how the flames die away with height.
in vec3 vertexPosition;
in vec2 vertexTexCoord;
uniform mat4 mvp;
uniform float _TimeX;
uniform vec4 _ScreenResolution;
out vec2 fragTexCoord;
// The noise at the flame and at the warp that licks it about, in the noise picture's coordinates
// (it repeats every 8 units across and 16 down).
out vec2 flameAt;
out vec2 warpAt;
// The flame is noise * 1.6 + rise: high up it cannot catch.
out float rise;

void main()
{
    vec2 uv = vertexTexCoord;
    fragTexCoord = uv;
    float aspect = _ScreenResolution.x / max(_ScreenResolution.y, 1.0);
    // Frame coordinates start at the bottom-left: uv.y is the height above the bottom edge.
    float h = uv.y;
    vec2 q = vec2(uv.x * aspect * 3.0, h * 2.5 - _TimeX * 1.6);
    flameAt = q / vec2(8.0, 16.0);
    warpAt = (q * 0.7 + _TimeX * 0.3) / vec2(8.0, 16.0);
    rise = 0.35 - h * 2.2;
    gl_Position = mvp * vec4(vertexPosition, 1.0);
}
