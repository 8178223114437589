/*
 * Changes the texture of a raw image and the part of it that is shown; size and position can be
 * set separately, each keeping the other from the current rectangle.
 */
namespace Pendrel;

/// <summary>A widget on a bare texture.</summary>
public class RawImageParts : GraphicParts<RawImage>
{
    public Texture? MyTexture => MyImage.Texture;
    public Rect MyUVRect => MyImage.Uv;

    public void ChangeImage(Texture? texture) => MyImage.Texture = texture;

    public void UpdateUVRect(Rect uv) => MyImage.Uv = uv;

    public void UpdateWH(float w, float h) => UpdateUVRect(MyUVRect with { Width = w, Height = h });

    public void UpdateXY(float x, float y) => UpdateUVRect(MyUVRect with { X = x, Y = y });
}
