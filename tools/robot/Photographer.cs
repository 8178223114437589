using Pizza.Desktop;
using SkiaSharp;

namespace Pizza.Robot;

/// <summary>
/// Takes pictures of whatever the engine is running. Nothing is drawn in between, so a scripted run stays fast.
/// </summary>
/// <param name="folder">Where the PNG files go; without one the pictures are only drawn.</param>
public sealed class Photographer(GameWindow window, string? folder, (int Width, int Height)? size = null)
{
    public void Take(string name)
    {
        var (width, height) = size ?? (Screen.Width / 2, Screen.Height / 2);
        var picture = window.Capture(width, height);
        if (folder is null) return;

        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var rows = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (var y = 0; y < height; y++) picture.Pixels.Slice(y * width, width).CopyTo(rows[((height - 1 - y) * width)..]);
        using var file = File.Create(Path.Combine(Directory.CreateDirectory(folder).FullName, name + ".png"));
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
