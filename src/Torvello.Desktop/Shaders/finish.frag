// Copies a camera's picture to the window, smoothing its edges where no multisampling has.
in vec2 uv;

uniform sampler2D picture;
uniform vec4 finish; // y: grayscale, zw: the size of a pixel

out vec4 pixel;

const vec3 Brightness = vec3(0.299, 0.587, 0.114);

vec3 at(vec2 offset)
{
    return textureLod(picture, uv + offset * finish.zw, 0.0).rgb;
}

void main()
{
    vec3 colour = at(vec2(0.0));
#ifndef FINE
    // The four corners of the pixel show which way an edge runs; blurring along it removes the steps and keeps it sharp.
    float upLeft = dot(at(vec2(-0.5, 0.5)), Brightness), upRight = dot(at(vec2(0.5, 0.5)), Brightness);
    float downLeft = dot(at(vec2(-0.5, -0.5)), Brightness), downRight = dot(at(vec2(0.5, -0.5)), Brightness);
    vec2 along = vec2(upLeft + upRight - downLeft - downRight, upLeft + downLeft - upRight - downRight);
    vec2 size = abs(along);
    along = clamp(along / (min(size.x, size.y) + 0.02), -3.0, 3.0) * 0.5;
    colour = mix(colour, (at(along) + at(-along)) * 0.5, clamp((size.x + size.y) * 10.0 - 0.3, 0.0, 0.8));
#endif
    pixel = vec4(mix(colour, vec3(dot(colour, Brightness)), finish.y), 1.0);
}
