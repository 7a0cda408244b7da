// Rigid-part models. Lighting is done on squared colours, which is near enough to linear.

#ifdef VERTEX
layout(location = 0) in vec3 restPosition;
layout(location = 1) in vec3 restNormal;
layout(location = 2) in vec4 restColour;
layout(location = 3) in vec4 packedFinish;
uniform vec4 bones[192];
uniform vec4 toClip[4];
uniform float swell;
out vec3 position, normal;
out vec4 albedo;
out vec2 finish;

void main()
{
    int bone = 3 * int(packedFinish.w * 255.0 + 0.5);
    mat3x4 toWorld = mat3x4(bones[bone], bones[bone + 1], bones[bone + 2]);
    normal = vec4(restNormal, 0) * toWorld;
    position = vec4(restPosition + restNormal * swell, 1) * toWorld;
    albedo = restColour;
    finish = packedFinish.xy;
    gl_Position = mat4(toClip[0], toClip[1], toClip[2], toClip[3]) * vec4(position, 1);
}
#else
in vec3 position, normal;
in vec4 albedo;
in vec2 finish; // Gloss and glow.
uniform vec3 eye, toSun, sun, sky, equator, ground, rim;
uniform vec4 tint, overlay;
out vec4 pixel;

vec3 shade(vec3 colour, vec3 n, vec3 toEye, float sunlit, float open, vec3 lamplight)
{
    vec3 ambient = n.y > 0.0 ? mix(equator, sky, n.y) : mix(equator, ground, -n.y);
    float diffuse = smoothstep(-0.1, 0.85, dot(n, toSun)) * sunlit;
    float edge = 1.0 - max(dot(n, toEye), 0.0);
    float awayFromSun = smoothstep(-0.4, 0.6, n.y * 0.6 - dot(n.xz, normalize(toSun.xz + 1e-5)));
    float gleam = finish.x * sunlit * 0.55 * pow(max(dot(n, normalize(toSun + toEye)), 0.0), 36.0);
    return colour * colour * ((ambient + lamplight) * open + sun * diffuse)
        + rim * (0.3 + colour) * edge * edge * edge * awayFromSun
        + sun * gleam;
}

vec4 covered(vec3 colour)
{
    return vec4(mix(min(colour, 1.0) * tint.rgb, overlay.rgb, overlay.a), 1) * tint.a;
}
#endif

#ifdef LIT
void main()
{
    vec3 lit = sqrt(shade(albedo.rgb, normalize(normal), normalize(eye - position), 1.0, 1.0, vec3(0)));
    pixel = covered(mix(lit, albedo.rgb, finish.y));
}
#endif

#ifdef OUTLINE
void main()
{
    pixel = covered(albedo.rgb * 0.2 + vec3(0.05, 0.025, 0.08));
}
#endif

#ifdef SHADOW
void main()
{
    pixel = vec4(1.0 - 0.22 * clamp(position.y, 0.0, 2.0), 0, 0, 1);
}
#endif

#ifdef DEPTH
void main()
{
    float depth = gl_FragCoord.z * 255.0;
    pixel = vec4(floor(depth) / 255.0, fract(depth), 0, 1);
}
#endif
