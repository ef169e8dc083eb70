layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec2 uv;
layout(location = 4) in vec2 inkAndGlow;

uniform mat4 viewProjection;
// Three rows that place the mesh relative to the camera, then its colour: one upload for each draw.
uniform vec4 object[4];
uniform float outline;
uniform mat4 toShadowMap;
uniform float shadowLift;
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
#ifdef GREY
    surface.rgb = vec3(dot(surface.rgb, vec3(0.3, 0.59, 0.11)));
#endif
#ifdef DARKENED
    surface.rgb *= 0.6;
#endif
#ifdef LIT
    // Dividing by the squared scale keeps normals square to a squashed surface.
    vec3 scales = (object[0] * object[0] + object[1] * object[1] + object[2] * object[2]).xyz;
    vec3 facing = normalize(vec4(normal / max(scales, 1e-8), 0.0) * rows);
#ifdef SNOW
    albedo = surface.rgb;
    surface.rgb = vec3(1.0);
    float cover = smoothstep(0.25, 0.5, facing.y) * snowShiftAndStrength.z * (1.0 - inkAndGlow.y);
    snowPlaceAndCover = vec3(world.xz / SNOW_TILE + snowShiftAndStrength.xy, cover);
#endif
    shade = surface.rgb * mix(shadeOn(facing), vec3(1.0), inkAndGlow.y);
    vec3 sun = surface.rgb * sunOn(facing) * (1.0 - inkAndGlow.y);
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
