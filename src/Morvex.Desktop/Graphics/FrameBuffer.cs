/*
 * Pairs an OpenGL framebuffer with one color and one depth renderbuffer, created together in the
 * constructor and deleted together by Dispose. A caller binds it, draws, then copies the color
 * elsewhere with ResolveTo or writes it to disk with SavePng. Both methods leave their own
 * framebuffer bindings in place, so the caller has to bind its next target itself.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Morvex.Desktop.Graphics;

/// <summary>A target to draw into beside the window: multisampled for smooth edges, or plain to read pixels from.</summary>
internal sealed class FrameBuffer : IDisposable
{
    private readonly GL gl;
    private readonly uint handle, color, depth;
    private readonly int width, height;

    public FrameBuffer(GL gl, Vector2 size, uint samples)
    {
        (this.gl, Size, width, height) = (gl, size, (int)size.X, (int)size.Y);
        handle = gl.GenFramebuffer();
        // Attach works on the bound framebuffer, so this has to come before both attachments.
        Bind();
        color = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
    }

    public Vector2 Size { get; }

    public void Bind() => gl.BindFramebuffer(FramebufferTarget.Framebuffer, handle);

    /// <summary>Copies the pixels to another buffer, or to the window.</summary>
    public void ResolveTo(FrameBuffer? target)
    {
        // The scissor test limits a blit too, so a clip left over from the last batch would cut
        // the copy short.
        gl.Disable(EnableCap.ScissorTest);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target?.handle ?? 0);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, handle);
        gl.BlitFramebuffer(
            0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>
    /// OpenGL refuses to read pixels from a multisampled framebuffer, so this needs one made with
    /// zero samples; a multisampled one is resolved into such a buffer first.
    /// </summary>
    public unsafe void SavePng(string path)
    {
        using var pixels = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        Bind();

        // OpenGL's rows run from the bottom, a picture's from the top.
        for (var row = 0; row < height; row++)
        {
            var target = (void*)pixels.GetAddress(0, row);
            // At a height of 1920, picture row 0 comes from OpenGL row 1919, and picture row 1919
            // from OpenGL row 0.
            gl.ReadPixels(0, height - 1 - row, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, target);
        }
        using var file = File.Create(path);
        pixels.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(handle);
        gl.DeleteRenderbuffer(color);
        gl.DeleteRenderbuffer(depth);
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
