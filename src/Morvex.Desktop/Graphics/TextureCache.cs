/*
 * Keeps one texture for each picture that Renderer draws. Bind uploads a picture on first use and
 * stamps its entry with the current frame; EndFrame, called once after the batches, deletes
 * entries whose stamp is too old and moves on to the next frame. A picture dropped this way is
 * simply rendered and uploaded again when next bound.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Morvex.Desktop.Graphics;

/// <summary>The textures of the pictures and labels that were drawn lately.</summary>
internal sealed class TextureCache(GL gl)
{
    private const int FramesKept = 600;

    /// <summary>Beyond this, only what the last frame drew is kept.</summary>
    private const long ByteBudget = 6 << 20;

    private readonly Dictionary<Picture, Entry> entries = [];
    /// <summary>
    /// The byte count is the sum over the entries, so uploading and deleting both have to adjust
    /// it.
    /// </summary>
    private long frame, bytes;

    public int Count => entries.Count;

    public void Bind(Picture picture)
    {
        if (!entries.TryGetValue(picture, out var entry))
            entries[picture] = entry = Upload(picture);
        entry.LastUsed = frame;
        gl.BindTexture(TextureTarget.Texture2D, entry.Texture);
    }

    public void EndFrame()
    {
        foreach (var (picture, entry) in entries)
        {
            // An entry last drawn in frame 100 survives the end of frame 700 and goes at the end
            // of 701. Over the budget, anything not drawn in this frame goes, but the total is
            // read again for each entry, so that stops once enough is freed.
            if (frame - entry.LastUsed <= (bytes > ByteBudget ? 0 : FramesKept))
                continue;
            gl.DeleteTexture(entry.Texture);
            bytes -= entry.Bytes;
            // A Dictionary allows removal while it is being enumerated.
            entries.Remove(picture);
        }
        frame++;
    }

    private unsafe Entry Upload(Picture picture)
    {
        using var pixels = picture.Render();
        var entry = new Entry(gl.GenTexture(), pixels.ByteCount);
        var isMask = pixels.ColorType == SKColorType.Alpha8;
        gl.BindTexture(TextureTarget.Texture2D, entry.Texture);
        // Rows of one-byte pixels need not end on OpenGL's default four-byte boundary, and a
        // bitmap may pad its rows. The row length is counted in pixels, not bytes.
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, pixels.RowBytes / pixels.BytesPerPixel);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, isMask ? InternalFormat.R8 : InternalFormat.Rgba8,
            (uint)pixels.Width, (uint)pixels.Height, 0,
            isMask ? PixelFormat.Red : PixelFormat.Rgba, PixelType.UnsignedByte, (void*)pixels.GetPixels());

        if (isMask)
        {
            // Premultiplied white: every channel is the coverage.
            Set(TextureParameterName.TextureSwizzleG, GLEnum.Red);
            Set(TextureParameterName.TextureSwizzleB, GLEnum.Red);
            Set(TextureParameterName.TextureSwizzleA, GLEnum.Red);
        }
        // The default filter expects mipmaps, and with only level 0 uploaded the texture would be
        // incomplete.
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        bytes += entry.Bytes;
        return entry;
    }

    private void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);

    private sealed record Entry(uint Texture, int Bytes)
    {
        public long LastUsed { get; set; }
    }
}
