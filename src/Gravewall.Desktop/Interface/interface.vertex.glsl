#version 330

layout(location = 0) in vec4 placeAndSource;
layout(location = 1) in vec4 colour;
layout(location = 2) in vec4 treatment;

noperspective out vec2 source;
noperspective out vec4 tint;
flat out vec4 paint;

void main()
{
    source = placeAndSource.zw;
    tint = colour;
    paint = treatment;
    gl_Position = vec4(placeAndSource.xy, 0.0, 1.0);
}
