#version 330

// One shader serves sprites and letters, so that most of a screen is one draw call; plain colours, which need no texture,
// have a shader of their own. All is premultiplied.
uniform sampler2D texture0;

noperspective in vec2 source;
noperspective in vec4 tint;

// x: greyness; y: 1 to use the texture's alpha as a mask; z, w: the slope and offset that turn that alpha into coverage.
flat in vec4 paint;

out vec4 result;

void main()
{
    vec4 texel = texture(texture0, source);
    texel.rgb = mix(texel.rgb, vec3(dot(texel.rgb, vec3(0.3, 0.59, 0.11))), paint.x);
    float coverage = clamp(texel.a * paint.z + paint.w, 0.0, 1.0);
    result = mix(texel, vec4(coverage), paint.y) * tint;
}
