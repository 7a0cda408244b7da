// Follows field-quad.glsl: the pictures of EffectShape side by side, in its order. Each is drawn over -1 to 1.

#ifdef SHAPES
const float Tau = 6.2831853;

// Opaque where the distance to the edge is positive.
vec4 cut(float inside)
{
    return vec4(smoothstep(0.0, 0.035, inside));
}

// 1 on each of so many spokes, 0 halfway between them.
float spokes(float angle, float count)
{
    return abs(fract(angle / Tau * count) * 2.0 - 1.0);
}

// Lit from the upper left and darker towards the edge; p is relative to a ball of radius 1.
float roundShade(vec2 p)
{
    return clamp(1.06 - 0.36 * pow(length(p - vec2(-0.2, 0.35)) / 1.35, 1.8), 0.0, 1.0);
}

vec4 puff(vec2 p)
{
    vec4 colour = vec4(0);
    for (int i = 6; i >= 0; i--)
    {
        float radius = i == 0 ? 0.62 : 0.38 + 0.07 * sin(i * 2.6);
        vec2 fromCentre = p - (i == 0 ? vec2(0) : 0.52 * vec2(cos(i * 1.047), sin(i * 1.047)));
        colour = mix(colour, vec4(vec3(roundShade(fromCentre / radius) * (0.5 + 0.5 * roundShade(p))), 1),
            cut(radius - length(fromCentre)));
    }
    return colour;
}

vec4 splat(vec2 p, float angle)
{
    float inside = 0.52 + 0.09 * sin(angle * 5.0) + 0.07 * sin(angle * 3.0 + 1.0) + 0.04 * sin(angle * 8.0) - length(p);
    for (int i = 0; i < 6; i++)
        inside = max(inside, 0.09 + 0.04 * sin(i * 2.1) - length(p - 0.82 * vec2(cos(i * 1.13), sin(i * 1.13))));
    return cut(inside);
}

vec4 star(vec2 p, float angle)
{
    float fromPoint = (1.0 - spokes(angle - Tau / 4.0, 5.0)) * Tau / 10.0;
    return cut(0.42 - dot(length(p) * vec2(cos(fromPoint), sin(fromPoint)), vec2(0.43, 0.9)));
}

// Half the width of a drop whose round end is at x = -1 and whose widest place is at the belly.
float drop(float x, float belly)
{
    return x < belly ? sqrt(max(0.0, 1.0 - pow((belly - x) / (belly + 0.97), 2.0))) : cos((x - belly) / (0.97 - belly) * Tau / 4.0);
}

vec4 shape(int index, vec2 p)
{
    float r = length(p), angle = atan(p.y, p.x);
    switch (index)
    {
        case 0: return vec4(pow(max(0.0, 1.0 - r), 2.0));
        case 1: return cut(0.98 - r);
        case 2: return cut(0.98 - r) * pow(min(r / 0.95, 1.0), 12.0);
        case 3: return cut(0.055 - abs(r - 0.925));
        case 4: return cut(0.32 + 0.66 * pow(spokes(angle, 7.0), 2.0) * (0.8 + 0.2 * sin(angle * 3.0)) - r);
        case 5: return cut(1.0 - pow(abs(p.x) + 1e-4, 0.55) - pow(abs(p.y) + 1e-4, 0.55));
        case 6: return star(p, angle);
        case 7: return vec4(clamp((drop(-p.x, -0.7) * 0.9 - abs(p.y)) * 5.0, 0.0, 1.0) * min(1.0, p.x + 1.0));
        case 8: return cut(0.3 * (pow(max(drop(p.x, -0.45), 0.0), 1.3) * 0.95 - abs(p.y)));
        case 9: return puff(p);
        case 10: return cut(0.96 - r) * max(vec4(vec3(roundShade(p) * 0.85), 1), cut(0.2 - length(p - vec2(-0.3, 0.4))));
        case 11: return splat(p, angle);
        case 12: return cut(min(min(0.5 - p.y - 0.2 * p.x, 0.5 + p.y - 0.25 * p.x), 0.75 - abs(p.x + 0.25 * p.y)))
            * vec4(vec3(p.y > 0.3 * p.x ? 1.0 : 0.72), 1);
        case 13: return cut(0.98 - max(abs(p.x), abs(p.y)));
        default: return vec4(1.0 - smoothstep(0.35, 1.0, abs(p.y)));
    }
}

void main()
{
    pixel = shape(int(uv.x), fract(uv) * 2.0 - 1.0);
}
#endif
