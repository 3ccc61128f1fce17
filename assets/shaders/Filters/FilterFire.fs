#version 330
// Fire over the whole frame: flames licking up from the bottom edge, with a hot orange glow.
// _Value switches the fire on (1) or off (0); _Value2 fades it in (0 none .. 1 full).
// The fire never reads the frame: it is painted over the world (premultiplied), which shows through dimmed
// where no flame covers it. The flames' shapes come from the engine's baked noise (_Noise) rather than noise
// worked out per pixel, and where to read it from the vertex stage (FilterFire.vs).
in vec2 fragTexCoord;
in vec2 flameAt;
in vec2 warpAt;
in float rise;
uniform sampler2D _Noise;
uniform float _Value;
uniform float _Value2;
out vec4 finalColor;

void main()
{
    float amount = clamp(_Value, 0.0, 1.0) * clamp(_Value2, 0.0, 1.0);
    float warp = texture(_Noise, warpAt).r;
    float n = texture(_Noise, flameAt + vec2(0.0, warp / 16.0)).r;
    float flame = clamp(n * 1.6 + rise, 0.0, 1.0);
    vec3 fire = mix(vec3(0.78, 0.1, 0.02), vec3(1.0, 0.88, 0.3), smoothstep(0.3, 1.0, flame));
    float cover = smoothstep(0.08, 0.55, flame) * amount;
    vec3 glow = vec3(1.0, 0.4, 0.08) * smoothstep(0.9, 0.0, fragTexCoord.y) * 0.3 * amount;
    // The world lit by the glow, dimmed by a quarter at full fire, under the flames as they cover it:
    // world * (1 - 0.25 * amount) * (1 - cover) + glow * (1 - cover) + fire * cover.
    float through = (1.0 - 0.25 * amount) * (1.0 - cover);
    finalColor = vec4(glow * (1.0 - cover) + fire * cover, 1.0 - through);
}
