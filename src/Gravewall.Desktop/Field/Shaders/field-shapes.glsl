// Follows field-quad.glsl: the pictures of EffectShape side by side, in its order. Each is drawn over -1 to 1.

#ifdef SHAPES
const float Tau = 6.2831853;

// Opaque where the distance to the edge is positive.
vec4 cut(float inside)
{
    return vec4(smoothstep(0.0, 0.035, inside));
}

// With a dark outline, which keeps a small symbol readable on any ground.
vec4 inked(float inside)
{
    return cut(inside + 0.11) * vec4(vec3(mix(0.3, 1.0, cut(inside).a)), 1);
}

float box(vec2 p, vec2 reach)
{
    vec2 beyond = abs(p) - reach;
    return -length(max(beyond, 0.0)) - min(max(beyond.x, beyond.y), 0.0);
}

float stroke(vec2 p, vec2 from, vec2 to, float reach)
{
    float along = clamp(dot(p - from, to - from) / dot(to - from, to - from), 0.0, 1.0);
    return reach - length(p - mix(from, to, along));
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
        inside = max(inside, 0.09 + 0.04 * sin(i * 2.1) - length(p - 0.8 * vec2(cos(i * 1.13), sin(i * 1.13))));
    return cut(inside + 0.04) * vec4(vec3(mix(0.55, 1.0, cut(inside - 0.02).a)), 1);
}

vec4 star(vec2 p, float angle)
{
    float fromPoint = (1.0 - spokes(angle - Tau / 4.0, 5.0)) * Tau / 10.0;
    return inked(0.31 - dot(length(p) * vec2(cos(fromPoint), sin(fromPoint)), vec2(0.43, 0.9)));
}

// Half the width of a drop whose round end is at x = -1 and whose widest place is at the belly.
float drop(float x, float belly)
{
    return x < belly ? sqrt(max(0.0, 1.0 - pow((belly - x) / (belly + 0.97), 2.0))) : cos((x - belly) / (0.97 - belly) * Tau / 4.0);
}

// Three wavering tongues on one round base.
float tongues(vec2 p)
{
    p.x += 0.09 * sin(p.y * 5.0 + 0.6) * smoothstep(-0.6, 0.4, p.y);
    float middle = pow(max(drop(p.y, -0.45), 0.0), 1.6) * 0.56 - abs(p.x);
    float left = drop((p.y + 0.2) / 0.62, -0.3) * 0.25 - abs(p.x + 0.46 + 0.22 * p.y);
    float right = drop((p.y + 0.32) / 0.52, -0.3) * 0.24 - abs(p.x - 0.54 - 0.34 * p.y);
    return max(middle, max(left, right)) - max(0.0, abs(p.y) - 0.97);
}

vec4 blaze(vec2 p)
{
    float outer = tongues(p);
    vec3 colour = mix(vec3(1.0, 0.55, 0.08), vec3(0.93, 0.24, 0.1), smoothstep(-0.5, 0.7, p.y));
    colour = mix(colour, vec3(1.0, 0.82, 0.2), cut(tongues((p + vec2(0, 0.3)) / 0.62)).a);
    colour = mix(colour, vec3(1.0, 0.98, 0.8), cut(tongues((p + vec2(0, 0.56)) / 0.3)).a);
    return cut(outer) * vec4(colour, 1);
}

vec4 bolt(vec2 p)
{
    const vec2 Kinks[8] = vec2[](
        vec2(-0.95, 0), vec2(-0.66, 0.3), vec2(-0.52, -0.28), vec2(-0.14, 0.36),
        vec2(0.02, -0.34), vec2(0.42, 0.4), vec2(0.55, -0.15), vec2(0.95, 0.2));
    // It is drawn stretched, so lengths count for more than widths.
    const vec2 Stretch = vec2(3.5, 1);
    float inside = stroke(p * Stretch, Kinks[4] * Stretch, vec2(-0.3, -0.75) * Stretch, 0.02);
    for (int i = 0; i < 7; i++)
        inside = max(inside, stroke(p * Stretch, Kinks[i] * Stretch, Kinks[i + 1] * Stretch, 0.05 + 0.008 * i));
    return max(smoothstep(-0.14, -0.05, inside) * vec4(0.2, 0.62, 1, 1), cut(inside + 0.02));
}

vec4 note(vec2 p)
{
    float stem = max(stroke(p, vec2(0.06, -0.45), vec2(0.06, 0.72), 0.09), stroke(p, vec2(0.12, 0.68), vec2(0.52, 0.36), 0.15));
    return inked(max(stem, 0.32 - length((p - vec2(-0.22, -0.5)) * vec2(0.85, 1))));
}

vec4 cracks(float r, float angle)
{
    float wander = 0.2 * abs(fract(r * 2.7 + 0.4 * sin(angle * 2.0)) - 0.5) / max(r, 0.3);
    return cut(max(0.075 * (0.98 - r) - (1.0 - spokes(angle + wander, 7.0)) * r * Tau / 14.0, 0.2 - r) + 0.015) * step(r, 0.98);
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
        case 4: return cut(0.42 + 0.56 * pow(spokes(angle, 8.0), 1.7) * (0.78 + 0.22 * sin(angle * 3.0)) - r);
        case 5: return cut(1.0 - pow(abs(p.x) + 1e-4, 0.55) - pow(abs(p.y) + 1e-4, 0.55));
        case 6: return star(p, angle);
        case 7: return vec4(clamp((drop(-p.x, -0.7) * 0.9 - abs(p.y)) * 5.0, 0.0, 1.0) * min(1.0, p.x + 1.0));
        case 8: return cut(0.3 * (pow(max(drop(p.x, -0.45), 0.0), 1.3) * 0.95 - abs(p.y)));
        case 9: return puff(p);
        case 10: return inked((0.8 - r) * 0.65) * max(vec4(vec3(roundShade(p) * 0.95), 1), cut(0.2 - length(p - vec2(-0.3, 0.4))));
        case 11: return splat(p, angle);
        case 12: return cut(min(min(0.5 - p.y - 0.2 * p.x, 0.5 + p.y - 0.25 * p.x), 0.75 - abs(p.x + 0.25 * p.y)))
            * vec4(vec3(p.y > 0.3 * p.x ? 1.0 : 0.72), 1);
        case 13: return cut(0.98 - max(abs(p.x), abs(p.y)));
        case 14: return blaze(p);
        case 15: return bolt(p);
        case 16: return inked(0.5 - 0.62 * abs(p.x) - 0.78 * abs(p.y)) * vec4(vec3(p.y > 0.0 ? 1.0 : 0.8), 1);
        case 17: return note(p);
        case 18: return inked(0.08 + max(box(p, vec2(0.72, 0.2)), box(p, vec2(0.2, 0.72))));
        case 19: return inked(stroke(vec2(p.x, abs(p.y)), vec2(0.38, 0), vec2(-0.36, 0.6), 0.24));
        case 20: return cut(0.98 - r) * smoothstep(0.95, 1.2, length(p + vec2(0.33, 0)));
        case 21: return vec4(max(smoothstep(0.4, 0.6, spokes(angle, 12.0)), 1.0 - r * 2.5) * (1.0 - smoothstep(0.15, 1.0, r)));
        case 22: return cut(max(min(0.04 - abs(r - 0.93), (0.78 - spokes(angle, 4.0)) * 0.7),
            max(box(abs(p) - vec2(0.84, 0), vec2(0.14, 0.045)), box(abs(p) - vec2(0, 0.84), vec2(0.045, 0.14)))));
        case 23: return cracks(r, angle);
        default: return vec4(1.0 - smoothstep(0.35, 1.0, abs(p.y)));
    }
}

void main()
{
    pixel = shape(int(uv.x), fract(uv) * 2.0 - 1.0);
}
#endif
