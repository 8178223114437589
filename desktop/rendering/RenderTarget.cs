/*
 * Draws into two renderbuffers with several samples per pixel, then blends those samples into the
 * render texture through a second framebuffer. A frame calls Begin, draws, and calls Resolve;
 * later drawing lands on the texture itself until the next Begin. The renderbuffers get their size
 * once, from the texture passed to the constructor, and the blit needs both sides to have that
 * same size.
 */
using Silk.NET.OpenGL;

namespace Pizza.Desktop;

/// <summary>A multisampled surface with depth, which is resolved into a render texture.</summary>
sealed class RenderTarget : IDisposable
{
    const int Samples = 4;

    readonly Gpu gpu;
    readonly GL gl;
    readonly RenderTexture texture;
    readonly uint multisampled, resolved, color, depth;
    GpuTexture? attached;

    public RenderTarget(Gpu gpu, RenderTexture texture)
    {
        (this.gpu, gl, this.texture) = (gpu, gpu.Gl, texture);
        (multisampled, resolved) = (gl.GenFramebuffer(), gl.GenFramebuffer());
        // Attach works on whichever framebuffer is bound, so this must come before both calls.
        gl.BindFramebuffer(GLEnum.Framebuffer, multisampled);
        (color, depth) = (Attach(GLEnum.ColorAttachment0, GLEnum.Rgba8), Attach(GLEnum.DepthAttachment, GLEnum.DepthComponent24));
    }

    public int Width => texture.Width;
    public int Height => texture.Height;

    public void Begin(Color background)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, multisampled);
        gpu.DrawOn(Width, Height);
        gpu.Clear(background);
        gpu.ClearDepth();
    }

    /// <summary>Whatever is drawn or read after this goes straight to the texture, without multisampling or depth.</summary>
    public void Resolve()
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, resolved);
        // The texture is attached only when the lookup yields a different GpuTexture from last
        // time, which includes the first call, when attached is null.
        if (gpu.Textures[texture] is var current && current != attached)
            gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, (attached = current).Handle, 0);
        // The bind above set both the drawing and the reading side to resolved. Moving only the
        // reading side makes the blit run from multisampled to resolved. A scissor rectangle still
        // enabled here would clip the copy.
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, multisampled);
        CopyTo(0, 0);
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, resolved);
    }

    /// <summary>Copies from the framebuffer that is bound for reading to the one bound for drawing.</summary>
    public void CopyTo(int left, int bottom) =>
        gl.BlitFramebuffer(
            0, 0, Width, Height, left, bottom, left + Width, bottom + Height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);

    /// <summary>
    /// Frees only what the constructor made; the render texture stays with whoever passed it in.
    /// </summary>
    public void Dispose()
    {
        gl.DeleteFramebuffers([multisampled, resolved]);
        gl.DeleteRenderbuffers([color, depth]);
    }

    uint Attach(GLEnum attachment, GLEnum format)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, Samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
        return buffer;
    }
}
