// The light on a vertex, in two parts: what it gets anyway, and what a shadow takes away.
uniform vec3 toSun, sunColour, ambientBelow, ambientAbove, rimColour, viewForward;

vec3 shadeOn(vec3 normal)
{
    float edge = 1.0 - abs(dot(normal, viewForward));
    return mix(ambientBelow, ambientAbove, normal.y * 0.5 + 0.5) + rimColour * (edge * edge * edge);
}

vec3 sunOn(vec3 normal)
{
    return sunColour * smoothstep(0.0, 0.7, dot(normal, toSun));
}
