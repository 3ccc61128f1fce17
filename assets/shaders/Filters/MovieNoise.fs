#version 330
// An old film: sepia, grain and scratches that change _Value times a second, a flickering exposure,
// _Value2 contrast, _Value3 burnt edges, _Value4 the odd jumpy frame, _Fade how much of it shows.
// Where to read and the film frame's tone come from the vertex stage (MovieNoise.vs).
in vec2 fragTexCoord;
in vec2 cleanTexCoord;
in vec2 fragTexel;
flat in vec3 gain;
flat in vec3 lift;
uniform sampler2D texture0;
uniform float _Value3;
uniform float _Fade;
// The film frame's random draws, thrown once a drawn frame by the filter (they do not vary over the picture):
// the frame number, the scratch and where. A material that sets none of them shows a steady film.
uniform float _Frame = 0.0;
uniform float _Scratch = 0.0;
uniform float _ScratchX = 0.0;
out vec4 finalColor;

// The grain: white noise from the pixel and the film frame, in integer steps (far cheaper than a sine here).
float grain()
{
    uvec2 p = uvec2(gl_FragCoord.xy);
    uint h = p.x * 0x8da6b343u ^ p.y * 0xd8163841u ^ uint(_Frame) * 0xcb1ab31fu;
    h ^= h >> 15;
    h *= 0x2c1b3c6du;
    h ^= h >> 12;
    return float(h >> 8) * (1.0 / 16777216.0);
}

void main()
{
    ivec2 size = textureSize(texture0, 0);
    ivec2 p = ivec2(floor(fragTexel));
    // The slip and the shake are far less than a frame, so one wrap round is enough (and cheaper than a modulo).
    p += size * (ivec2(lessThan(p, ivec2(0))) - ivec2(greaterThanEqual(p, size)));
    vec3 src = texelFetch(texture0, p, 0).rgb;
    float grey = dot(src, vec3(0.299, 0.587, 0.114));
    vec3 film = grey * gain + lift + (grain() - 0.5) * 0.12;
    if (_Scratch > 0.0) film -= _Scratch * smoothstep(0.0015, 0.0, abs(fragTexCoord.x - _ScratchX));
    float edge = length((cleanTexCoord - 0.5) * vec2(1.0, 0.8));
    film *= smoothstep(0.85, 0.35, edge);
    film = mix(film, vec3(0.35, 0.12, 0.02), smoothstep(0.45, 0.75, edge) * clamp(_Value3, 0.0, 1.0));
    // Fully faded in (nearly always), the clean picture is not needed: one texture read a pixel instead of two.
    float fade = clamp(_Fade, 0.0, 1.0);
    if (fade >= 1.0)
    {
        finalColor = vec4(clamp(film, 0.0, 1.0), 1.0);
        return;
    }
    vec3 clean = texture(texture0, cleanTexCoord).rgb;
    finalColor = vec4(mix(clean, clamp(film, 0.0, 1.0), fade), 1.0);
}
