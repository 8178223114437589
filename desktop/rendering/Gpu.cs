using Silk.NET.OpenGL;
using Texture = Engine.Texture;

namespace Pizza.Desktop;

/// <summary>An OpenGL context, and the copies that it holds of the game's meshes and textures.</summary>
sealed class Gpu(GL gl)
{
    public GL Gl => gl;
    public RecentCache<Mesh, GpuMesh> Meshes { get; } = new(mesh => new(gl, mesh));
    public RecentCache<Texture, GpuTexture> Textures { get; } = new(texture => new(gl, texture));

    public void Bind(TextureSlot slot, Texture texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        Textures[texture].Bind();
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

    public void EndFrame()
    {
        Meshes.EndFrame();
        Textures.EndFrame();
    }
}
