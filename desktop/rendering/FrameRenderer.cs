using Silk.NET.OpenGL;
using Texture = Engine.Texture;

namespace Pizza.Desktop;

/// <summary>Draws the running game into a picture of any size: cameras with textures, then the screen's, then the widgets.</summary>
sealed class FrameRenderer
{
    static readonly Color Backdrop = Color.Hex(0x3B2418);

    readonly Gpu gpu;
    readonly MeshPass meshes;
    readonly WidgetPass widgets;
    readonly RecentCache<RenderTexture, RenderTarget> targets;
    readonly DrawList list = new();
    RenderTexture picture = new(1, 1);

    public FrameRenderer(GL gl)
    {
        gpu = new(gl);
        meshes = new(gpu);
        widgets = new(gpu, meshes);
        targets = new(texture => new(gpu, texture));
        Rehearse();
    }

    public FrameCount LastFrame => gpu.LastFrame;

    /// <summary>Draws the frame and copies it to the middle of a window of so many pixels.</summary>
    public void Show(Vector2 window)
    {
        var area = Letterbox.Within(window);
        var screen = Draw((int)area.Width, (int)area.Height, isOnShow: true);
        gpu.Gl.BindFramebuffer(GLEnum.DrawFramebuffer, 0);
        if (area.Size != window) gpu.Clear(Backdrop);
        screen.CopyTo((int)area.X, (int)area.Y);
    }

    public Texture Capture(int width, int height)
    {
        Draw(width, height, isOnShow: false);
        var copy = new Texture(width, height);
        gpu.Gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, copy.Pixels);
        if (gpu.Gl.GetError() is not GLEnum.NoError and var error) Log.Error($"OpenGL reports {error}.");
        return copy;
    }

    RenderTarget Draw(int width, int height, bool isOnShow)
    {
        Camera? main = null;
        foreach (var camera in Camera.Running)
        {
            if (camera.Target is null)
            {
                main ??= camera;
                continue;
            }
            DrawWorld(camera, targets[camera.Target], camera.Background);
            targets[camera.Target].Resolve();
        }

        if ((picture.Width, picture.Height) != (width, height))
        {
            targets.Forget(picture);
            gpu.Textures.Forget(picture);
            picture = new(width, height);
        }
        var screen = targets[picture];
        DrawWorld(main, screen, main?.Background.WithAlpha(1) ?? Backdrop);
        widgets.Draw(screen, isOnShow);

        gpu.SendAhead();
        gpu.EndFrame();
        meshes.EndFrame();
        targets.EndFrame();
        return screen;
    }

    /// <summary>
    /// A software renderer builds code at the first draw with each program, about 5 ms of it even with the driver's cache filled,
    /// a little more for each new blending or count of samples, and at the first copy that resolves multisamples into a texture.
    /// Better before the first frame than in the one that first shows a pizza's sauce, the oven's decals or a camera's picture,
    /// such as the customer's portrait. Neither the size of the picture drawn into nor the kind of textures read changes that
    /// code, so one small picture serves for all.
    /// </summary>
    void Rehearse()
    {
        var texture = new RenderTexture(16, 16);
        using (var target = new RenderTarget(gpu, texture))
        {
            target.Begin(Color.Clear);
            meshes.Rehearse();
            widgets.Rehearse(target);
        }
        gpu.Textures.Forget(texture);
    }

    void DrawWorld(Camera? camera, RenderTarget target, Color background)
    {
        target.Begin(background);
        if (camera is null) return;
        list.Fill(camera);
        meshes.Draw(list, Illumination.World);
    }
}
