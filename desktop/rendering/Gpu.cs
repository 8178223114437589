using Silk.NET.OpenGL;
using Texture = Engine.Texture;

namespace Pizza.Desktop;

/// <summary>An OpenGL context, and the copies that it holds of the game's meshes and textures.</summary>
sealed class Gpu
{
    /// <summary>
    /// What a frame sends of a picture ahead of its showing: about 2 ms of work on a software renderer, so that a picture the
    /// size of the screen goes in four frames and its smaller levels in a fifth.
    /// </summary>
    const int PixelsSentAFrame = 512 * 1024;

    readonly GL gl;
    readonly bool isSoftware;
    int unflushed;
    Texture? sending;
    FrameCount drawn;

    public Gpu(GL gl)
    {
        this.gl = gl;
        isSoftware = gl.GetStringS(StringName.Renderer).Contains("llvmpipe");
        TrianglesAtOnce = isSoftware ? 60_000 : int.MaxValue;
        Meshes = new(mesh => new(gl, mesh));
        Textures = new(texture => new(gl, texture, BlendsLevels(texture)));
    }

    public GL Gl => gl;

    // Repeating textures are the ones that fill the screen. Small ones are mostly shown larger than they are, where blending in
    // a second level changes next to nothing but still costs a good share of reading them.
    bool BlendsLevels(Texture texture) => !(isSoftware && (texture.Repeats || IsSmall(texture)));

    static bool IsSmall(Texture texture) => Math.Max(texture.Width, texture.Height) <= 64;

    /// <summary>
    /// A software renderer transforms vertices on this thread and fills pixels on others, but only from a flush on.
    /// Handing it the frame in portions lets the two overlap; small portions make its threads wait for one another.
    /// </summary>
    public int TrianglesAtOnce { get; }

    /// <summary>The draw calls and triangles of the last whole frame.</summary>
    public FrameCount LastFrame { get; private set; }

    /// <summary>The height in pixels of the picture being drawn.</summary>
    public int PictureHeight { get; private set; }

    public RecentCache<Mesh, GpuMesh> Meshes { get; }
    public RecentCache<Texture, GpuTexture> Textures { get; }

    public void Bind(TextureSlot slot, Texture texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        Textures[texture].Bind();
    }

    public void DrawOn(int width, int height)
    {
        gl.Viewport(0, 0, (uint)width, (uint)height);
        PictureHeight = height;
    }

    public void Switch(EnableCap capability, bool isOn)
    {
        if (isOn) gl.Enable(capability);
        else gl.Disable(capability);
    }

    public void Blend(Blending blending)
    {
        Switch(EnableCap.Blend, blending != Blending.Opaque);
        if (blending == Blending.Additive) gl.BlendFuncSeparate(GLEnum.One, GLEnum.One, GLEnum.Zero, GLEnum.One);
        else gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
    }

    public void ClearDepth()
    {
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    public void Clear(Color color)
    {
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public void NoteDrawn(int triangles)
    {
        drawn = new(drawn.Draws + 1, drawn.Triangles + triangles);
        if ((unflushed += triangles) < TrianglesAtOnce / 2) return;
        gl.Flush();
        unflushed = 0;
    }

    /// <summary>
    /// Sends a share of the pictures that the game has asked to send ahead, one picture at a time, and each only once it is
    /// painted. One that is shown before it is all sent sends the rest as it is bound. A picture sent is kept on the card until
    /// it is first drawn, however slow the player: the game names it because it is about to be shown.
    /// </summary>
    public void SendAhead()
    {
        if (sending is not null)
        {
            var texture = Textures[sending];
            texture.SendSome(PixelsSentAFrame);
            if (texture.IsSending) return;
            Textures.HoldUntilUsed(sending);
            sending = null;
            return;
        }
        // Making room on the card for a large picture takes a few ms of its own, so its first share waits for the next frame.
        while (sending is null && Texture.NextToSend() is { } next)
        {
            if (Textures.Holds(next)) continue;
            Textures.Add(next, new(gl, next, BlendsLevels(next), inShares: true));
            sending = next;
        }
    }

    public void EndFrame()
    {
        (unflushed, LastFrame, drawn) = (0, drawn, default);
        Meshes.EndFrame();
        Textures.EndFrame();
    }
}
