#version 330
// Fire over the whole frame: flames licking up from the bottom edge, with a hot orange glow.
// _Value switches the fire on (1) or off (0); _Value2 fades it in (0 none .. 1 full).
// The flames' shapes come from the engine's baked noise (_Noise) rather than noise worked out per pixel, and
// where to read it from the vertex stage (FilterFire.vs).
in vec2 fragTexCoord;
in vec2 fragTexel;
in vec2 flameAt;
in vec2 warpAt;
in float rise;
uniform sampler2D texture0;
uniform sampler2D _Noise;
uniform float _Value;
uniform float _Value2;
out vec4 finalColor;

void main()
{
    vec3 scene = texelFetch(texture0, ivec2(fragTexel), 0).rgb;
    float amount = clamp(_Value, 0.0, 1.0) * clamp(_Value2, 0.0, 1.0);
    if (amount <= 0.0)
    {
        finalColor = vec4(scene, 1.0);
        return;
    }
    float warp = texture(_Noise, warpAt).r;
    float n = texture(_Noise, flameAt + vec2(0.0, warp / 16.0)).r;
    float flame = clamp(n * 1.6 + rise, 0.0, 1.0);
    vec3 fire = mix(vec3(0.78, 0.1, 0.02), vec3(1.0, 0.88, 0.3), smoothstep(0.3, 1.0, flame));
    float glow = smoothstep(0.9, 0.0, fragTexCoord.y) * 0.3;
    vec3 lit = scene * (1.0 - 0.25 * amount) + vec3(1.0, 0.4, 0.08) * glow * amount;
    finalColor = vec4(mix(lit, fire, smoothstep(0.08, 0.55, flame) * amount), 1.0);
}
