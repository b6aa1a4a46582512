layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec4 box;
layout(location = 4) in vec4 style;

out vec2 pictureUv;
out vec4 paint;
out vec2 fromCentre;
flat out vec2 halfSize;
flat out vec4 look;

void main()
{
    gl_Position = viewProjection * vec4(position, 1.0);
    pictureUv = uv;
    paint = colour;
    fromCentre = box.xy;
    halfSize = box.zw;
    look = style;
}
