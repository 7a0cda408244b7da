// Follows field-model.glsl: scenery with painted ground, soft shadows, occlusion, lamps and haze.

#ifdef SCENERY
const float DepthUnits = 160.0; // World units across the whole range of a depth map.
const int Mottle = 1, Patches = 2, Speckles = 3, Cracks = 4, Ripples = 5, Joints = 6, Slabs = 7, Dashes = 8, Stripes = 9, Blades = 10;

uniform sampler2D sunDepth, topDepth;
uniform vec4 toSunMap[4], toTopMap[4];
uniform vec2 shadowBlur, occlusionReach, hazeSpan;
uniform vec4 haze;
uniform int lampCount, layerCount;
uniform vec4 lamps[48];  // Position and reach; colour.
uniform vec4 layers[96]; // Colour; pattern, coverage and size; across and along; ragged, feather, wear and wetness.

float hash(vec2 p)
{
    vec3 q = fract(p.xyx * 0.1031);
    q += dot(q, q.yzx + 33.33);
    return fract((q.x + q.y) * q.z);
}

float smoothNoise(vec2 p)
{
    vec2 cell = floor(p), f = smoothstep(0.0, 1.0, fract(p));
    return mix(mix(hash(cell), hash(cell + vec2(1, 0)), f.x), mix(hash(cell + vec2(0, 1)), hash(cell + 1.0), f.x), f.y);
}

float clouds(vec2 p)
{
    return smoothNoise(p) * 0.6 + smoothNoise(p * 2.3 + 7.0) * 0.28 + smoothNoise(p * 5.1) * 0.12;
}

// Zero on the borders between cells around scattered points.
float borderDistance(vec2 p)
{
    float nearest = 9.0, second = 9.0;
    for (int i = 0; i < 9; i++)
    {
        vec2 cell = floor(p) + vec2(i % 3 - 1, i / 3 - 1);
        float away = length(cell + vec2(hash(cell), hash(cell + 17.0)) - p);
        second = min(second, max(nearest, away));
        nearest = min(nearest, away);
    }
    return second - nearest;
}

// p is in units of the pattern's size. The seed keeps two scatters of one size from coinciding.
float pattern(int kind, vec2 p, float coverage, float seed)
{
    float threshold = mix(0.8, 0.2, coverage);
    if (kind == Mottle)
        return smoothstep(threshold - 0.35, threshold + 0.35, clouds(p + seed));
    if (kind == Patches)
        return smoothstep(threshold - 0.015, threshold + 0.015, clouds(p + 11.0));
    if (kind == Cracks)
    {
        float depth = smoothstep(1.0 - coverage * 1.15, 1.14 - coverage * 1.15, smoothNoise(p * 0.52 + 9.0));
        return (1.0 - smoothstep(0.02 * depth, 0.045 * depth + 0.001, borderDistance(p + smoothNoise(p * 3.5) * 0.2)))
            * step(0.05, depth);
    }
    if (kind == Ripples)
        return smoothstep(0.7 - coverage, 1.4 - coverage, sin(p.x * 7.0 + p.y * 3.0 + clouds(p * 0.8) * 12.0));
    if (kind == Dashes || kind == Stripes)
        return step(fract(kind == Dashes ? p.x : p.y + coverage / 2.0), coverage);

    p.y += 0.5 * mod(floor(p.x), 2.0);
    vec2 cell = floor(p), inside = fract(p) - 0.5;
    if (kind == Joints)
        return step(0.5 - coverage / 2.0, max(abs(inside.x), abs(inside.y)));
    if (kind == Slabs)
        return clamp(hash(cell + seed) + coverage - 0.5, 0.0, 1.0);

    float isThere = step(hash(cell + seed), coverage);
    vec2 chance = vec2(hash(cell + seed + 31.0), hash(cell + seed + 57.0)) - 0.5;
    if (kind == Speckles)
        return isThere * step(length(inside - chance * 0.45), 0.2 + chance.x * 0.14);
    if (kind == Blades)
        return isThere * step(abs(inside.y - chance.x * 0.5 - chance.y * inside.x * 0.5), (inside.x + 0.45) * 0.16)
            * step(inside.x, 0.4);
    return 1.0;
}

float within(float value, vec2 span, float feather)
{
    return smoothstep(-feather, feather, 2.0 * min(value - span.x, span.y - value));
}

// The colour, and in alpha the wetness.
vec4 paintGround(vec2 p)
{
    float wander = clouds(p * vec2(0.55, 0.9)) - 0.56, flaking = clouds(p * 3.0);
    vec4 paint = vec4(1, 1, 1, 0);
    for (int i = 0; i < layerCount; i++)
    {
        vec4 colour = layers[4 * i], look = layers[4 * i + 1], area = layers[4 * i + 2], edge = layers[4 * i + 3];
        float share = within(abs(p.y) + wander * edge.x, area.xy, edge.y) * within(p.x + wander * edge.x, area.zw, edge.y);
        if (share > 0.0)
            share *= pattern(int(look.x), p / look.zw, look.y, 13.0 * i) * smoothstep(edge.z - 0.1, edge.z, flaking);
        paint = mix(paint, vec4(colour.rgb, edge.w), vec4(vec3(share * colour.a), share * max(colour.a, step(0.01, edge.w))));
    }
    return paint;
}

vec3 onMap(vec4 toMap[4], vec3 point)
{
    return (mat4(toMap[0], toMap[1], toMap[2], toMap[3]) * vec4(point, 1)).xyz * 0.5 + 0.5;
}

// How far, in world units, the map's surface lies in front of a place.
float coverAt(sampler2D map, vec3 place, vec2 offset)
{
    vec2 depth = textureLod(map, place.xy + offset, 0.0).rg;
    return (place.z - depth.r - depth.g / 255.0) * DepthUnits;
}

void main()
{
    vec3 n = normalize(normal), toEye = normalize(eye - position);
    bool isGround = albedo.a < 0.5;
    vec4 paint = vec4(albedo.rgb * (0.97 + 0.06 * smoothNoise(position.xz * 5.0 + position.y * 4.0)), 0);
    if (isGround)
        paint = paintGround(position.xz);

    vec3 underSun = onMap(toSunMap, position + n * 0.05), underSky = onMap(toTopMap, position + n * 0.1);
    float sunlit = 0.0, open = 1.0, twist = hash(gl_FragCoord.xy) * 6.28;
    vec2 spoke = vec2(cos(twist), sin(twist));
    for (int i = 0; i < 14; i++)
    {
        spoke = mat2(-0.7374, 0.6755, -0.6755, -0.7374) * spoke;
        vec2 offset = spoke * sqrt((i + 0.5) / 14.0);
        sunlit += step(coverAt(sunDepth, underSun, offset * shadowBlur), 0.06) / 14.0;
        float above = coverAt(topDepth, underSky, offset * occlusionReach);
        open -= 0.62 * clamp(above * 3.0, 0.0, 1.0) * (1.0 - smoothstep(1.0, 3.0, above)) / 14.0;
    }

    vec3 lamplight = vec3(0), mirrored = vec3(0);
    for (int i = 0; i < lampCount; i++)
    {
        vec3 toLamp = lamps[2 * i].xyz - position, colour = lamps[2 * i + 1].rgb;
        float near = max(0.0, 1.0 - dot(toLamp, toLamp) / (lamps[2 * i].w * lamps[2 * i].w));
        toLamp = normalize(toLamp);
        lamplight += colour * near * near * near * (0.15 + 0.85 * max(dot(n, toLamp), 0.0));
        mirrored += colour * near * pow(max(dot(n, normalize(toLamp + toEye)), 0.0), 70.0);
    }

    vec3 sheen = isGround ? mirrored * (0.025 + 0.14 * paint.a) + paint.a * sky * 0.1 : vec3(0);
    vec3 colour = mix(sqrt(shade(paint.rgb * tint.rgb, n, toEye, sunlit, open, lamplight) + sheen), albedo.rgb, finish.y);
    colour = mix(colour, haze.rgb, haze.a * smoothstep(0.0, 1.0, (position.x - hazeSpan.x) / (hazeSpan.y - hazeSpan.x)));

    // The ground behind the heroes darkens, so that the buttons over it stand out.
    pixel = vec4(colour * (1.0 - 0.2 * smoothstep(2.5, 9.0, position.x)), 1);
}
#endif
