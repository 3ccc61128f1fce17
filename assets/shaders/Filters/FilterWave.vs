#version 330
// The dream's ripples run straight across the frame: their phases are worked out per corner of the frame and
// carried to the pixels, which only take the sines.
in vec3 vertexPosition;
in vec2 vertexTexCoord;
uniform mat4 mvp;
uniform float _WaveIntensity;
uniform float _TimeX;
out vec2 fragTexCoord;
// The sideways sway's phase (down the frame) and the vertical sway's (across it).
out vec2 phase;

void main()
{
    vec2 uv = vertexTexCoord;
    fragTexCoord = uv;
    float k = max(_WaveIntensity, 0.0) * 0.2;
    phase = vec2(uv.y * k + _TimeX * 2.0, uv.x * k * 0.8 + _TimeX * 1.6);
    gl_Position = mvp * vec4(vertexPosition, 1.0);
}
