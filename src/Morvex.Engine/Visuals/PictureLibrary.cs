using SkiaSharp;

namespace Morvex.Engine;

/// <summary>Pictures by resource path. They are decoded on demand.</summary>
public sealed class PictureLibrary(Func<string, Stream?> open)
{
    private readonly Dictionary<string, Picture> known = [];

    /// <summary>Null when there is no such picture.</summary>
    public Picture? Load(string path)
    {
        if (known.TryGetValue(path, out var picture))
            return picture;
        using var stream = open(path);
        return stream is null ? null : known[path] = new Picture(path, () => Decode(path));
    }

    /// <summary>Forgets every picture, so that those that nothing shows any more can go.</summary>
    public void ReleaseUnused() => known.Clear();

    private SKBitmap Decode(string path)
    {
        using var stream = open(path)!;
        using var codec = SKCodec.Create(stream);
        return SKBitmap.Decode(codec, codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Premul));
    }
}
