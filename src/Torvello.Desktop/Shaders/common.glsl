// Heads every shader. The block mirrors ViewUniforms.
layout(std140) uniform View
{
    mat4 viewProjection;
    mat4 worldToShadow;
    vec4 nearShadow;   // from the wide shadow map to the near one: xy offset, z scale
    vec4 eye;          // w: seconds of scaled time
    vec4 toSun;        // w: a shadow texel in metres
    vec4 sunlight;     // w: where the haze starts
    vec4 skyLight;     // w: 1 / the haze's depth
    vec4 groundLight;  // w: where shadows end
    vec4 zenith;
    vec4 horizon;
};

vec3 skyColour(float height)
{
    float low = 1.0 - clamp(height, 0.0, 1.0);
    low *= low;
    return mix(zenith.rgb, horizon.rgb, low * low);
}
