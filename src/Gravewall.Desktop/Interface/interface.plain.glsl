#version 330

// A plain colour: the corners' tint alone, premultiplied.
noperspective in vec4 tint;

out vec4 result;

void main()
{
    result = tint;
}
