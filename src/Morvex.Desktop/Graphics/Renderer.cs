/*
 * Turns a stage into OpenGL calls. The constructor leaves one vertex array, one vertex buffer and
 * one index buffer bound, and Draw relies on that when it refills them. Draw has the FrameBuilder
 * lay the stage out for the letterboxed size, uploads the result and walks the batches in order,
 * with Apply changing state between them. TextureCache provides the pictures' textures along the
 * way and is told when the frame is over.
 */
using Morvex.Game.Art;
using Silk.NET.OpenGL;

namespace Morvex.Desktop.Graphics;

/// <summary>Draws a stage with OpenGL 3.3: one upload a frame, then one call for each batch.</summary>
public sealed class Renderer
{
    private readonly GL gl;
    private readonly FrameBuilder frames = new(Fonts.Typesetter);
    private readonly TextureCache textures;
    private readonly uint plain, textured;

    internal unsafe Renderer(GL gl)
    {
        this.gl = gl;
        textures = new TextureCache(gl);
        (plain, textured) = (Shaders.Plain(gl), Shaders.Textured(gl));

        gl.BindVertexArray(gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        // The offsets have to match the layout of DrawVertex: four floats from byte 0, two floats
        // from byte 16, and four bytes from byte 24 that are scaled to the range 0 to 1.
        var stride = (uint)sizeof(DrawVertex);
        gl.VertexAttribPointer(0, 4, VertexAttribPointerType.Float, false, stride, 0);
        gl.VertexAttribPointer(1, 2, VertexAttribPointerType.Float, false, stride, sizeof(Vector4));
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, stride, sizeof(Vector4) + sizeof(Vector2));
        for (uint attribute = 0; attribute < 3; attribute++)
            gl.EnableVertexAttribArray(attribute);

        // Colors are premultiplied: half-covered white is 0.5 in all four channels, and over black
        // it gives 0.5 + 0 × 0.5.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public int TextureCount => textures.Count;

    public void Clear() => Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);

    /// <summary>Draws into whichever framebuffer is bound, which is of this size.</summary>
    public void Draw(Stage stage, Vector2 targetSize, bool multisampled)
    {
        var view = new Letterbox(stage.Host.Screen, targetSize);
        var list = frames.Build(stage, new Viewport(view.Size, multisampled));

        // The sky covers every pixel, so only depth needs clearing.
        Clear(ClearBufferMask.DepthBufferBit);
        gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices, BufferUsageARB.StreamDraw);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, list.Indices, BufferUsageARB.StreamDraw);

        if (view.Size != targetSize)
            DrawSkyBeside(list.Batches[0], targetSize);
        // A 1080 by 1920 screen in a 1920 by 1080 window is scaled by 0.5625, which gives a view
        // of 608 by 1080 with its corner at (656, 0).
        gl.Viewport((int)view.Corner.X, (int)view.Corner.Y, (uint)view.Size.X, (uint)view.Size.Y);
        DrawState? last = null;
        foreach (var batch in list.Batches)
        {
            Apply(batch.State, last, view);
            DrawTriangles(batch);
            last = batch.State;

            // A software renderer can fill the world's pixels on its other threads while we hand it the rest.
            if (batch.State.Mode == DrawMode.Solid)
                gl.Flush();
        }
        textures.EndFrame();
    }

    /// <summary>
    /// OpenGL applies the scissor box and the depth mask to clearing as well. Batches leave both
    /// changed, so without these two resets old depth values would survive into the new frame.
    /// </summary>
    private void Clear(ClearBufferMask buffers)
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.DepthMask(true);
        gl.Clear(buffers);
    }

    /// <summary>A shade darker than the game's own, so that the screen's edge reads as a frame.</summary>
    private void DrawSkyBeside(DrawBatch sky, Vector2 targetSize)
    {
        gl.Viewport(0, 0, (uint)targetSize.X, (uint)targetSize.Y);
        // This has to come before the blend settings below, because it is what turns blending on.
        // The sky's color is then multiplied by the constant and the target's is dropped, so a red
        // of 1 comes out as 0.82. The usual blending is put back at the end for the batches that
        // follow.
        Apply(new DrawState(DrawMode.InFront), null, default);
        gl.BlendColor(0.82f, 0.78f, 0.94f, 1);
        gl.BlendFunc(BlendingFactor.ConstantColor, BlendingFactor.Zero);
        DrawTriangles(sky);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>
    /// The start is a byte offset into the bound index buffer: a FirstIndex of 6 becomes 24.
    /// </summary>
    private unsafe void DrawTriangles(DrawBatch batch) =>
        gl.DrawElements(PrimitiveType.Triangles, (uint)batch.IndexCount, DrawElementsType.UnsignedInt,
            (void*)(batch.FirstIndex * sizeof(int)));

    /// <summary>
    /// Sets only what differs from the last state; a null last state forces the mode's settings.
    /// Solid alone writes depth, Opaque and InFront ignore it, and the remaining modes are tested
    /// against it.
    /// </summary>
    private void Apply(DrawState state, DrawState? last, Letterbox view)
    {
        if (state.Mode != last?.Mode)
        {
            Switch(EnableCap.Blend, state.Mode is not (DrawMode.Opaque or DrawMode.Solid));
            Switch(EnableCap.DepthTest, state.Mode is not (DrawMode.Opaque or DrawMode.InFront));
            gl.DepthMask(state.Mode == DrawMode.Solid);
        }
        // For a first batch without a clip nothing happens here, which relies on Clear having
        // turned the scissor test off.
        if (state.Clip != last?.Clip)
            Switch(EnableCap.ScissorTest, state.Clip is not null);
        if (state.Clip is { } clip)
        {
            // A clip runs from -1 to 1 across the view, while the scissor box is in pixels of the
            // whole target. In a view 608 wide at 656, a left edge of 0 lands on 656 + 0.5 × 608 =
            // 960.
            var corner = Vector2.Round(view.Corner + (clip.Min.AsVector2() + Vector2.One) / 2 * view.Size);
            var size = Vector2.Round(clip.Size.AsVector2() / 2 * view.Size);
            gl.Scissor((int)corner.X, (int)corner.Y, (uint)size.X, (uint)size.Y);
        }
        gl.UseProgram(state.Picture is null ? plain : textured);
        if (state.Picture is not null)
            textures.Bind(state.Picture);
    }

    private void Switch(EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
