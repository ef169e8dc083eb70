uniform mat4 viewProjection;

layout(location = 0) in vec3 position;
out vec4 shade;

#ifdef RIBBON
layout(location = 1) in vec4 colour;

void main()
{
    gl_Position = viewProjection * vec4(position, 1.0);
    shade = vec4(colour.rgb, 1.0) * colour.a;
}
#else
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 colour;
layout(location = 5) in vec4 placeAndGlow;
layout(location = 6) in vec4 rotation;
layout(location = 7) in vec3 size;
layout(location = 8) in vec4 tint;

vec3 turned(vec3 v)
{
    return v + 2.0 * cross(rotation.xyz, cross(rotation.xyz, v) + rotation.w * v);
}

void main()
{
    gl_Position = viewProjection * vec4(placeAndGlow.xyz + turned(position * size), 1.0);

    vec4 surface = colour * tint;
    vec3 facing = normalize(turned(normal / max(size, 1e-4)));
    vec3 lit = surface.rgb * (shadeOn(facing) + sunOn(facing));

    // What glows takes no shade. Its hue deepens towards its edge and underside instead, so that one puff stands out from the next.
    float edge = 1.0 - abs(dot(facing, viewForward));
    vec3 glowing = pow(max(surface.rgb, 1e-4), vec3(1.0 + edge * (1.0 - 0.8 * facing.y)));
    shade = vec4(mix(lit, glowing, placeAndGlow.w), 1.0) * surface.a;
}
#endif
