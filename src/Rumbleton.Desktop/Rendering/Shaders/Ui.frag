// One program for each brush, so that a pixel pays only for what it uses.
noperspective in vec2 uv;
noperspective in vec4 colour;
flat in vec4 shape;
flat in vec4 outline;

uniform sampler2D picture;

out vec4 result;

void main()
{
#if defined(ROUNDED)
    vec2 beyond = abs(uv) - shape.xy;
    float depth = shape.z + 0.5 - length(max(beyond, 0.0)) - min(max(beyond.x, beyond.y), 0.0);
    result = mix(outline, colour, clamp(depth - shape.w, 0.0, 1.0)) * clamp(depth, 0.0, 1.0);
#elif defined(FIELD)
    result = colour * clamp((texture(picture, uv).r - shape.x) * shape.y + 0.5, 0.0, 1.0);
#elif defined(PICTURE)
    result = colour * texture(picture, uv);
#else
    result = colour;
#endif
}
