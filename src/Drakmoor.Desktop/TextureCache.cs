namespace Drakmoor.Desktop;

/// <summary>Decodes pictures in the background when they are first drawn, and lets go of those long unseen.</summary>
internal sealed class TextureCache(GraphicsDevice device) : IDisposable
{
    private const long BudgetInBytes = 40 << 20;

    /// <summary>
    /// Ten seconds at the usual frame rate. A battle shows more than the budget, and its shots and blasts come and go:
    /// a picture missing from a frame or two is kept, or it would be decoded over and over.
    /// </summary>
    private const long FramesKeptUnseen = 600;

    private readonly Dictionary<Picture, Entry> entries = [];
    private readonly List<Task> loading = [];
    private long frame;
    private long bytesHeld;

    public void BeginFrame()
    {
        frame++;
        loading.Clear();
        if (bytesHeld > BudgetInBytes)
            DropOldest();
    }

    /// <summary>Null while the picture is still loading, and for one that never will.</summary>
    public Texture2D? Find(Picture picture)
    {
        if (!picture.Exists)
            return null;
        if (!entries.TryGetValue(picture, out var entry))
            entries[picture] = entry = new Entry { Decoding = StartDecoding(picture) };
        entry.LastDrawn = frame;
        if (entry.Decoding is { IsCompleted: true, Result: var levels })
            (entry.Texture, entry.Decoding) = (levels == null ? null : Upload(levels), null);
        else if (entry.Decoding != null)
            loading.Add(entry.Decoding);
        return entry.Texture;
    }

    /// <summary>Waits for the pictures that this frame lacked; false if it lacked none.</summary>
    public bool FinishLoading()
    {
        if (loading.Count == 0)
            return false;
        Task.WaitAll(loading);
        return true;
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Texture?.Dispose();
    }

    /// <summary>Apart from <see cref="Find"/>, whose every call would otherwise make room for the picture it captures.</summary>
    private static Task<Bitmap[]?> StartDecoding(Picture picture) =>
        Task.Run(() => Bitmap.Decode(picture)?.Mipmaps().ToArray());

    private static long BytesOf(Texture2D texture) => 4L * texture.Width * texture.Height * 4 / 3;

    private Texture2D Upload(Bitmap[] levels)
    {
        var texture = new Texture2D(device, levels[0].Width, levels[0].Height, mipmap: true, SurfaceFormat.Color);
        foreach (var (level, bitmap) in levels.Index())
            texture.SetData(level, null, bitmap.Pixels, 0, bitmap.Pixels.Length);
        bytesHeld += BytesOf(texture);
        return texture;
    }

    private void DropOldest()
    {
        Picture? oldest = null;
        long lastDrawn = frame - FramesKeptUnseen;
        foreach (var (picture, entry) in entries)
        {
            if (entry.LastDrawn < lastDrawn)
                (oldest, lastDrawn) = (picture, entry.LastDrawn);
        }
        if (oldest == null || !entries.Remove(oldest, out var dropped) || dropped.Texture is not { } texture)
            return;
        bytesHeld -= BytesOf(texture);
        texture.Dispose();
    }

    private sealed class Entry
    {
        public Task<Bitmap[]?>? Decoding { get; set; }

        public Texture2D? Texture { get; set; }

        public long LastDrawn { get; set; }
    }
}
