// Flat quads with premultiplied colours.

#ifdef VERTEX
layout(location = 0) in vec2 cornerPosition;
layout(location = 1) in vec2 cornerUv;
layout(location = 2) in vec4 cornerTint;
layout(location = 3) in vec4 cornerOverlay;
uniform vec2 viewportSize;
noperspective out vec2 uv;
noperspective out vec4 tint;
flat out vec3 overlay;

void main()
{
    uv = cornerUv;
    tint = vec4(cornerTint.rgb * (1.0 - cornerOverlay.a), cornerTint.a);
    overlay = cornerOverlay.rgb * cornerOverlay.a * cornerTint.a;
    gl_Position = vec4(cornerPosition / viewportSize * 2.0 - 1.0, 0, 1);
}
#else
noperspective in vec2 uv;
noperspective in vec4 tint;
flat in vec3 overlay;
uniform sampler2D picture;
out vec4 pixel;
#endif

#ifdef PLAIN
void main()
{
    vec4 texel = textureLod(picture, uv, 0.0);
    pixel = texel * tint + vec4(overlay * texel.a, 0);
}
#endif

// Shrinks a supersampled pose and draws a dark edge around it.
#ifdef BODY
uniform vec2 pixelSize; // Of the result, in the picture's coordinates.
uniform float edgeWidth;

void main()
{
    vec4 colour = vec4(0);
    for (int i = 0; i < 9; i++)
        colour += textureLod(picture, uv + vec2(i % 3 - 1, i / 3 - 1) * pixelSize / 3.0, 0.0) / 9.0;

    float near = 0.0;
    for (int i = 0; i < 8; i++)
        near += textureLod(picture, uv + vec2(cos(i * 0.7854), sin(i * 0.7854)) * pixelSize * edgeWidth, 0.0).a;
    pixel = colour + max(min(near / 4.7, 1.0) - colour.a, 0.0) * vec4(0.13, 0.08, 0.17, 1);
}
#endif

// Blurs a flattened pose and adds the dark patch right under it.
#ifdef SHADOW
uniform vec2 blur, contactCentre, contactRadii;

void main()
{
    float thrown = 0.0;
    for (int i = 0; i < 12; i++)
        thrown += textureLod(picture, uv + vec2(cos(i * 2.4), sin(i * 2.4)) * sqrt(i / 12.0) * blur, 0.0).r / 12.0;

    float contact = 1.0 - smoothstep(0.2, 1.0, length((uv - contactCentre) / contactRadii));
    pixel = vec4(0.12, 0.07, 0.2, 1) * (1.0 - (1.0 - thrown * 0.55) * (1.0 - contact * 0.55));
}
#endif
