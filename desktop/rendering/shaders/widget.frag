uniform sampler2D mainTexture;

in vec2 uv;
flat in vec4 tint;

out vec4 pixel;

void main()
{
    // Widgets are mostly shown at half size; the bias keeps them on the sharper level.
    pixel = texture(mainTexture, uv, -0.4) * tint;
}
