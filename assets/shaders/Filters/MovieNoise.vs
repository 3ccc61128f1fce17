#version 330
// The old film's work that is linear over the frame or the same all over it, done once per corner of the frame
// instead of once per pixel: the slipped and shaken place to read the picture from, and the tone of this film frame.
in vec3 vertexPosition;
in vec2 vertexTexCoord;
uniform mat4 mvp;
uniform float _Value2;
// This film frame's draws (see MovieNoise.fs); a material that sets none of them shows a steady film.
uniform float _Jump = 0.0;
uniform vec4 _Shake = vec4(0.0);
uniform float _Flicker = 1.0;
uniform sampler2D texture0;
out vec2 fragTexCoord;
out vec2 cleanTexCoord;
// The frame's pixel to show here, slipped and shaken, before it wraps round: the shake is a jitter of about a
// pixel, so the nearest pixel is read rather than a filtered one.
out vec2 fragTexel;
// The film's tone: grey * gain + lift, sepia and flicker included.
flat out vec3 gain;
flat out vec3 lift;

void main()
{
    vec2 uv = vertexTexCoord;
    cleanTexCoord = uv;
    // A jumpy frame slips vertically, and what slips off one edge comes in at the other.
    fragTexCoord = vec2(uv.x, uv.y + _Jump) + _Shake.xy;
    fragTexel = fragTexCoord * vec2(textureSize(texture0, 0));
    vec3 sepia = vec3(1.07, 0.94, 0.74) * _Flicker;
    float contrast = max(_Value2, 0.0);
    gain = sepia * contrast;
    lift = sepia * (0.5 - 0.5 * contrast);
    gl_Position = mvp * vec4(vertexPosition, 1.0);
}
