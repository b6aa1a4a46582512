layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 colour;

uniform mat4 model;
uniform vec4 tint;
uniform vec4 finish; // z: gloss

// Light is worked out here for both shade and sun; a pixel only chooses between the two.
out vec4 shaded; // a: alpha
out vec4 sunlit; // a: depth in metres
#ifndef UNLIT
out vec3 shadowPoint;
#endif
#ifdef TEXTURED
out vec2 pictureUv;
#endif
#ifdef REFLECTS
out vec4 surface; // xyz: normal, w: gloss, or beside glass the share of sunlight
out vec3 fromEye;
#endif

void main()
{
    vec4 world = model * vec4(position, 1.0);
    gl_Position = viewProjection * world;
#ifdef COACHWORK
    vec4 paint = colour;
#else
    vec4 paint = colour * tint;
#endif
#ifdef TEXTURED
    pictureUv = uv;
#endif
#ifdef UNLIT
    shaded = paint;
    sunlit = vec4(paint.rgb, gl_Position.w);
#else
    vec3 n = normalize(mat3(model) * normal);
    float facing = dot(n, toSun.xyz);
    // Walls in the shade still differ by the side they face.
    vec3 ambient = mix(groundLight.rgb, skyLight.rgb, n.y * 0.5 + 0.5) * (1.0 + 0.06 * n.x + 0.03 * n.z);
    // Squares add up as light does; the root brings the sum back to the screen's scale.
    vec3 full = sqrt(ambient * ambient + sunlight.rgb * sunlight.rgb * max(facing, 0.0));
    shaded = vec4(paint.rgb * ambient, paint.a);
    sunlit = vec4(paint.rgb * full, gl_Position.w);
    shadowPoint = (worldToShadow * vec4(world.xyz + n * toSun.w * clamp(gl_Position.w * 0.09, 0.45, 1.3), 1.0)).xyz;
#endif
#ifdef REFLECTS
#ifdef GLASS
    surface = vec4(n, (full.g - ambient.g) / sunlight.g);
#elif defined(BLENDED)
    surface = vec4(n, finish.z);
#else
    surface = vec4(n, finish.z * colour.a);
#endif
    fromEye = world.xyz - eye.xyz;
#endif
}
