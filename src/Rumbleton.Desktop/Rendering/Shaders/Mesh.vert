layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec2 uv;
layout(location = 4) in vec2 inkAndGlow;

uniform mat4 viewProjection;
// Three rows that place the mesh relative to the camera, its colour, then three rows that turn its normals: one upload for each
// draw. The last are worked out once for the mesh rather than for each of its corners.
uniform vec4 object[7];
uniform float outline;
uniform mat4 toShadowMap;
uniform float shadowLift;
uniform vec4 glowColour;
uniform vec2 uvOffset;
uniform vec3 snowShiftAndStrength;

#ifndef PLAIN
centroid out vec3 shade;
#endif
#ifdef BLENDED
centroid out float opacity;
#endif
#ifdef SHADOWED
centroid out vec3 sunlight;
out vec3 shadowPlace;
#endif
#ifdef TEXTURED
out vec2 texturePlace;
#endif
#ifdef SNOW
centroid out vec3 albedo;
out vec3 snowPlaceAndCover;
#endif

#ifdef GLOWING
// The hue comes up before the rest drains away, so green warms through orange and blue through pink, and neither goes dark.
vec3 heated(vec3 cold, float heat)
{
    vec3 hue = 1.0 - (1.0 - glowColour.rgb) / max(heat, 1e-4);
    float brightness = dot(cold, vec3(0.3, 0.59, 0.11));
    // Pale parts burn yellow and dark ones stay dark, which keeps a face readable.
    vec3 highlight = vec3(0.7, 0.7, 0.4) * mix(0.1, 1.0, brightness * brightness * brightness);
    vec3 hot = mix(highlight, vec3(min(1.0, 1.6 * max(cold.r, max(cold.g, cold.b)))), hue);
    return mix(cold, hot, min(heat * (1.0 + 1.5 * hue), 1.0));
}
#endif

void main()
{
    mat3x4 rows = mat3x4(object[0], object[1], object[2]);
#ifdef OUTLINE
    vec3 world = vec4(position + normal * (outline * inkAndGlow.x), 1.0) * rows;
#else
    vec3 world = vec4(position, 1.0) * rows;
#endif
    gl_Position = viewProjection * vec4(world, 1.0);

#ifndef PLAIN
    vec4 surface = colour * object[3];
    float glow = inkAndGlow.y;
#ifdef GLOWING
    float heat = 1.0 - min(glowColour.r, min(glowColour.g, glowColour.b));
    surface = vec4(heated(surface.rgb, heat), surface.a * glowColour.a);
    glow = max(glow, heat * 0.4);
#endif
#ifdef GREY
    surface.rgb = vec3(dot(surface.rgb, vec3(0.3, 0.59, 0.11)));
#endif
#ifdef DARKENED
    surface.rgb *= 0.6;
#endif
#ifdef LIT
    vec3 facing = normalize(vec3(dot(normal, object[4].xyz), dot(normal, object[5].xyz), dot(normal, object[6].xyz)));
#ifdef SNOW
    albedo = surface.rgb;
    surface.rgb = vec3(1.0);
    float cover = smoothstep(0.25, 0.5, facing.y) * snowShiftAndStrength.z * (1.0 - glow);
    snowPlaceAndCover = vec3(world.xz / SNOW_TILE + snowShiftAndStrength.xy, cover);
#endif
    shade = surface.rgb * mix(shadeOn(facing), vec3(1.0), glow);
    vec3 sun = surface.rgb * sunOn(facing) * (1.0 - glow);
#ifdef SHADOWED
    sunlight = sun;
    shadowPlace = (toShadowMap * vec4(world + facing * shadowLift, 1.0)).xyz * 0.5 + 0.5;
#else
    shade += sun;
#endif
#else
    shade = surface.rgb;
#endif
#ifdef BLENDED
    opacity = surface.a;
#endif
#ifdef TEXTURED
    texturePlace = uv + uvOffset;
#endif
#endif
}
