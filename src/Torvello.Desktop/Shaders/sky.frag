in vec3 direction;

uniform sampler2D noise;

out vec4 pixel;

void main()
{
    vec3 view = normalize(direction);
    float toSunDisc = max(dot(view, toSun.xyz), 0.0);
    float glow = toSunDisc * toSunDisc;
    glow *= glow;
    glow *= glow;
    vec3 colour = skyColour(view.y) + sunlight.rgb * (glow * glow * 0.3 * clamp(view.y * 5.0, 0.0, 1.0) + smoothstep(0.9988, 0.9994, toSunDisc));

    vec2 cloud = textureLod(noise, view.xz / (abs(view.y) + 0.22) * 0.17 + eye.w * 0.0012, 0.0).rg;
    float cover = smoothstep(0.2, 0.8, cloud.r) * clamp(view.y * 9.0 - 0.25, 0.0, 0.95);
    pixel = vec4(mix(colour, mix(horizon.rgb * vec3(1.0, 0.96, 0.98), vec3(1.0, 0.995, 0.98), cloud.g), cover), 1.0);
}
