layout(location = 0) in vec2 position;
layout(location = 1) in vec2 texCoord;
layout(location = 2) in vec4 color;

uniform vec4 screen;

out vec2 uv;
flat out vec4 tint;

void main()
{
    uv = texCoord;
    tint = vec4(color.rgb * color.a, color.a);
    gl_Position = vec4(position / screen.xy * 2.0 - 1.0, 0.0, 1.0);
}
