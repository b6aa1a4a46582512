in vec4 shaded;
in vec4 sunlit;
#ifndef UNLIT
in vec3 shadowPoint;
uniform sampler2DShadow shadowMap;
#endif
#ifdef TEXTURED
in vec2 pictureUv;
uniform sampler2D picture;
#endif
#ifdef REFLECTS
in vec4 surface;
in vec3 fromEye;
#endif
#ifdef WATER
uniform sampler2D noise;
#endif
#ifdef COACHWORK
uniform vec4 tint;
#endif
uniform vec4 finish; // w: 1 to cover what lies behind, 0 to add light to it

out vec4 pixel;

#ifndef UNLIT
float sunshine()
{
    // The two maps stand side by side in one texture, as ShadowPass lays them out.
    vec2 near = shadowPoint.xy * nearShadow.z + nearShadow.xy;
    bool isNear = max(abs(near.x - 0.5), abs(near.y - 0.5)) < 0.49;
    vec3 point = vec3(isNear ? vec2(0.625, 0.0) + near * vec2(0.375, 0.6) : shadowPoint.xy * vec2(0.625, 1.0), shadowPoint.z);
    // Four filtered taps a texel apart: one alone leaves an edge that steps from texel to texel.
    float lit = 0.25 * (textureOffset(shadowMap, point, ivec2(-1, 0)) + textureOffset(shadowMap, point, ivec2(1, 0))
        + textureOffset(shadowMap, point, ivec2(0, -1)) + textureOffset(shadowMap, point, ivec2(0, 1)));
    vec2 fromCentre = abs(shadowPoint.xy - 0.5);
    float beyond = max(max(fromCentre.x, fromCentre.y) * 20.0 - 9.0, sunlit.a / groundLight.w * 4.0 - 3.0);
    return mix(lit, 1.0, clamp(beyond, 0.0, 1.0));
}
#endif

#ifdef REFLECTS
// What a mirror would show: the sky, and below a crisp horizon the dark street.
vec3 surroundings(vec3 direction)
{
    return mix(groundLight.rgb * (0.42 + 0.25 * direction.y), skyColour(direction.y), clamp(direction.y * 14.0 + 0.5, 0.0, 1.0));
}

// A triangle wave from -1 to 1 with a period of 1.
float wave(float at)
{
    return abs(fract(at) * 4.0 - 2.0) - 1.0;
}

float glint(vec3 direction, float tightness)
{
    float closeness = max(1.0 - (1.0 - dot(direction, toSun.xyz)) * tightness, 0.0);
    return closeness * closeness * closeness;
}
#endif

void main()
{
#ifdef UNLIT
    vec3 colour = shaded.rgb;
#else
    float sun = sunshine();
    vec3 colour = mix(shaded.rgb, sunlit.rgb, sun);
#endif
    float alpha = shaded.a;

#ifdef TEXTURED
    vec4 texel = texture(picture, pictureUv);
#ifdef CUTOUT
    if (texel.a < 0.5) discard;
#endif
#if defined(CUTOUT) || defined(BLENDED)
    texel.rgb /= max(texel.a, 0.004);
    alpha *= texel.a;
#endif
#ifdef COACHWORK
    colour *= texel.rgb + tint.rgb * (1.0 - texel.a);
#else
    colour *= texel.rgb;
#endif
#endif

#ifdef REFLECTS
    vec3 view = normalize(fromEye);
    vec3 n = normalize(surface.xyz);
#ifdef WATER
    vec2 place = (fromEye + eye.xyz).xz;
    vec2 ripple = texture(noise, place * 0.021 + eye.w * 0.011).ba + texture(noise, place.yx * 0.0063 - eye.w * 0.005).ab - 1.0;
    n = normalize(vec3(ripple.x * 0.3, 1.0, ripple.y * 0.3));
    colour *= 1.0 + 0.22 * ripple.x;
#endif
    vec3 mirrored = reflect(view, n);
    float grazing = 1.0 - abs(dot(view, n));
    grazing *= grazing * grazing;
#ifdef WATER
    colour = mix(colour, skyColour(abs(mirrored.y) + 0.08), 0.06 + 0.5 * grazing) + sunlight.rgb * glint(mirrored, 45.0) * sun;
#elif defined(COACHWORK)
    // Paint, glass and lamps shine; the dark greys of the picture are plastic and rubber.
    float shine = clamp(max((texel.r - 0.2) * 6.0, (texel.b - texel.r) * 30.0), 0.12, 1.0);
    float gloss = min(surface.w * 2.0, 1.0) * mix(1.0, shine, texel.a);
    float metal = max(surface.w * 2.0 - 1.0, 0.0);
    // A skyline and streaks of cloud, which flow along the body as it turns.
    float skyline = mirrored.y + 0.1 + 0.05 * wave(mirrored.x * 1.1 + mirrored.z * 0.7);
    float skyward = clamp(skyline * 16.0 + 0.5, 0.0, 1.0);
    float cloud = smoothstep(0.25, 0.6, wave(mirrored.y * 1.5 + mirrored.x * 0.55 - mirrored.z * 0.3));
    float brightness = skyward * (max(1.0 - skyline * 2.2, 0.0) + 0.55 * cloud);
    colour *= mix(1.0 + gloss * (0.22 * skyward - 0.17 - 0.25 * grazing), 0.62 + 0.22 * skyward + 0.45 * brightness + (0.38 - 0.38 * skyward) * cloud, metal);
    colour = mix(colour, mix(surroundings(mirrored), vec3(1.0), 0.5 * brightness), gloss * (0.025 + 0.115 * brightness + 0.3 * grazing + 0.12 * metal))
        + sunlight.rgb * gloss * sun * (0.75 * glint(mirrored, 50.0) + 0.13 * glint(mirrored, 2.5));
#elif defined(GLASS)
    vec3 pane = mix(texel.rgb * (0.78 + 0.2 * sun), skyColour(mirrored.y * 0.7 + 0.12), 0.2 + 0.4 * grazing);
    vec3 untinted = texel.rgb * ((groundLight.rgb + skyLight.rgb) * 0.5 + sunlight.rgb * surface.w * sun);
    colour = mix(untinted, colour, max(texel.a * 2.0 - 1.0, 0.0));
    colour = mix(pane + sunlight.rgb * glint(mirrored, 6.0) * 0.45 * sun, colour, min(texel.a * 2.0, 1.0));
#else
    float reflection = surface.w * (0.13 + 0.55 * grazing);
    colour = mix(colour, surroundings(mirrored), reflection)
        + sunlight.rgb * surface.w * sun * (0.75 * glint(mirrored, 30.0) + 0.1 * glint(mirrored, 2.0));
    alpha += (1.0 - alpha) * reflection;
#endif
#endif

    float clearness = 1.0 - clamp((sunlit.a - sunlight.w) * skyLight.w, 0.0, 1.0);
    colour = mix(horizon.rgb, colour, clearness * (0.4 + 0.6 * clearness));
#ifdef BLENDED
    pixel = vec4(colour * alpha, alpha * finish.w);
#else
    pixel = vec4(colour, 1.0);
#endif
}
