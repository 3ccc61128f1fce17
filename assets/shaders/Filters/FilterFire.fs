#version 330
// Fire over the whole frame: flames licking up from the bottom edge, with a hot orange glow.
// _Value switches the fire on (1) or off (0); _Value2 fades it in (0 none .. 1 full).
in vec2 fragTexCoord;
in vec4 fragColor;
uniform sampler2D texture0;
uniform vec4 colDiffuse;
uniform float _TimeX;
uniform float _Value;
uniform float _Value2;
uniform vec4 _ScreenResolution;
out vec4 finalColor;

float hash(vec2 p) { return fract(sin(dot(p, vec2(127.1, 311.7))) * 43758.5453); }

float noise(vec2 p)
{
    vec2 i = floor(p), f = fract(p);
    vec2 u = f * f * (3.0 - 2.0 * f);
    return mix(mix(hash(i), hash(i + vec2(1, 0)), u.x), mix(hash(i + vec2(0, 1)), hash(i + vec2(1, 1)), u.x), u.y);
}

float fbm(vec2 p)
{
    float v = 0.0, a = 0.5;
    for (int i = 0; i < 5; i++) { v += a * noise(p); p *= 2.03; a *= 0.5; }
    return v;
}

void main()
{
    vec2 uv = fragTexCoord;
    vec4 scene = texture(texture0, uv) * colDiffuse * fragColor;
    float amount = clamp(_Value, 0.0, 1.0) * clamp(_Value2, 0.0, 1.0);
    // The noise costs dozens of sines a pixel: none while the fire is out, none where no flame can reach
    // (the noise stays below 1, so above 0.87 of the height the flame is always 0 and only the glow is left).
    if (amount <= 0.0)
    {
        finalColor = vec4(scene.rgb, 1.0);
        return;
    }
    if (uv.y > 0.87)
    {
        float high = smoothstep(0.9, 0.0, uv.y) * 0.3;
        finalColor = vec4(scene.rgb * (1.0 - 0.25 * amount) + vec3(1.0, 0.4, 0.08) * high * amount, 1.0);
        return;
    }
    float aspect = _ScreenResolution.x / max(_ScreenResolution.y, 1.0);
    // Frame coordinates start at the bottom-left: uv.y is the height above the bottom edge.
    float h = uv.y;
    vec2 q = vec2(uv.x * aspect * 3.0, h * 2.5 - _TimeX * 1.6);
    float n = fbm(q + vec2(0.0, fbm(q * 0.7 + _TimeX * 0.3)));
    float flame = clamp(n * 1.6 - h * 2.2 + 0.35, 0.0, 1.0);
    vec3 fire = mix(vec3(0.78, 0.1, 0.02), vec3(1.0, 0.88, 0.3), smoothstep(0.3, 1.0, flame));
    float glow = smoothstep(0.9, 0.0, h) * 0.3;
    vec3 lit = scene.rgb * (1.0 - 0.25 * amount) + vec3(1.0, 0.4, 0.08) * glow * amount;
    vec3 color = mix(lit, fire, smoothstep(0.08, 0.55, flame) * amount);
    finalColor = vec4(color, 1.0);
}
