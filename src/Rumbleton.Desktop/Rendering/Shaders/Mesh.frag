// A software renderer runs this for every pixel, so each variant does the least that it can.
uniform vec4 plainColour;
uniform sampler2D mainTexture;
uniform sampler2D snowTexture;
uniform sampler2DShadow shadowMap;

#ifndef PLAIN
centroid in vec3 shade;
#endif
#ifdef BLENDED
centroid in float opacity;
#endif
#ifdef SHADOWED
centroid in vec3 sunlight;
in vec3 shadowPlace;
#endif
#ifdef TEXTURED
in vec2 texturePlace;
#endif
#ifdef SNOW
centroid in vec3 albedo;
in vec3 snowPlaceAndCover;
#endif

out vec4 pixel;

void main()
{
#ifdef PLAIN
    pixel = plainColour;
#else
    vec3 light = shade;
#ifdef SHADOWED
    light += sunlight * textureLod(shadowMap, shadowPlace, 0.0);
#endif
    vec4 surface = vec4(1.0);
#ifdef TEXTURED
    surface = texture(mainTexture, texturePlace);
#endif
#ifdef SNOW
    vec4 snow = texture(snowTexture, snowPlaceAndCover.xy) * snowPlaceAndCover.z;
    // What shows through loses its hue, or a snowy lawn would be mint green.
    vec3 beneath = surface.rgb * albedo;
    surface.rgb = mix(beneath, vec3(dot(beneath, vec3(0.33))), snow.a) * (1.0 - snow.a) + snow.rgb;
#endif
#ifdef BLENDED
    pixel = vec4(surface.rgb * light, surface.a) * opacity;
#else
    pixel = vec4(surface.rgb * light, 1.0);
#endif
#endif
}
