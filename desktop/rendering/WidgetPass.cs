using Silk.NET.OpenGL;
using Texture = Engine.Texture;

namespace Pizza.Desktop;

/// <summary>Draws the canvases over the world, and resolves the target on the way.</summary>
sealed unsafe class WidgetPass
{
    readonly Gpu gpu;
    readonly GL gl;
    readonly MeshPass meshes;
    readonly ShaderProgram program;
    readonly uint layout, buffer;
    readonly WidgetDrawList widgets = new();
    readonly DrawList amongWidgets = new();

    public WidgetPass(Gpu gpu, MeshPass meshes)
    {
        (this.gpu, gl, this.meshes) = (gpu, gpu.Gl, meshes);
        program = new(gl, "widget");
        program.Set("screen", new Vector4(Screen.Size, 0, 0));
        (layout, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        var stride = (uint)sizeof(WidgetVertex);
        gl.VertexAttribPointer(0, 2, VertexAttribPointerType.Float, false, stride, null);
        gl.VertexAttribPointer(1, 2, VertexAttribPointerType.Float, false, stride, (void*)sizeof(Vector2));
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, stride, (void*)(2 * sizeof(Vector2)));
        for (var i = 0u; i < 3; i++) gl.EnableVertexAttribArray(i);
    }

    /// <param name="isOnShow">Whether the frame is for the window, where text may show a frame or two late rather than hold it up.</param>
    public void Draw(RenderTarget target, bool isOnShow)
    {
        widgets.MayPaintLate = isOnShow;
        widgets.Fill();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, widgets.Vertices, BufferUsageARB.StreamDraw);

        // Pictures bring their own soft edges, so those above the last mesh are spared the cost of multisampling.
        var flatFrom = widgets.Batches.Length;
        while (flatFrom > 0 && widgets.Batches[flatFrom - 1].Texture is not null) flatFrom--;
        Draw(widgets.Batches[..flatFrom], target);
        target.Resolve();
        Draw(widgets.Batches[flatFrom..], target);
    }

    /// <summary>
    /// Draws a speck into the target as it stands and once it is resolved, as the widgets are drawn, so that a software renderer
    /// has built its code for both.
    /// </summary>
    public void Rehearse(RenderTarget target)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<WidgetVertex>(BufferTargetARB.ArrayBuffer,
            [new(Vector2.Zero, Vector2.Zero, uint.MaxValue), new(Screen.Size with { Y = 0 }, Vector2.UnitX, uint.MaxValue),
                new(Screen.Size with { X = 0 }, Vector2.UnitY, uint.MaxValue)], BufferUsageARB.StreamDraw);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(0, 0, (uint)target.Width, (uint)target.Height);
        program.Use();
        gpu.Blend(Blending.Alpha);
        gl.BindVertexArray(layout);
        gpu.Bind(TextureSlot.MainTexture, Texture.White);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        target.Resolve();
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.Disable(EnableCap.ScissorTest);
    }

    void Draw(ReadOnlySpan<WidgetBatch> batches, RenderTarget target)
    {
        var scale = new Vector2(target.Width, target.Height) / Screen.Size;
        gl.Enable(EnableCap.ScissorTest);
        foreach (var batch in batches)
        {
            var clip = Rect.Between(Vector2.Round(batch.Clip.Min * scale), Vector2.Round(batch.Clip.Max * scale));
            gl.Scissor((int)clip.X, (int)clip.Y, (uint)clip.Width, (uint)clip.Height);
            if (batch.Texture is null)
            {
                amongWidgets.Fill(widgets.Renderers.Slice(batch.Start, batch.Count));
                gpu.ClearDepth();
                meshes.Draw(amongWidgets, Illumination.Studio, batch.Alpha);
                continue;
            }
            program.Use();
            gpu.Blend(Blending.Alpha);
            gpu.Bind(TextureSlot.MainTexture, batch.Texture);
            gl.BindVertexArray(layout);
            gl.DrawArrays(PrimitiveType.Triangles, batch.Start, (uint)batch.Count);
        }
        gl.Disable(EnableCap.ScissorTest);
    }
}
