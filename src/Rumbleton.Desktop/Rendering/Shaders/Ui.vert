layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uvIn;
layout(location = 2) in vec4 shapeIn;
layout(location = 3) in vec4 colourIn;
layout(location = 4) in vec4 outlineIn;

uniform vec2 windowSize;

noperspective out vec2 uv;
noperspective out vec4 colour;
flat out vec4 shape;
flat out vec4 outline;

void main()
{
    gl_Position = vec4(position / windowSize * 2.0 - 1.0, 0.0, 1.0);
    uv = uvIn;
    colour = colourIn;
    shape = shapeIn;
    outline = outlineIn;
}
