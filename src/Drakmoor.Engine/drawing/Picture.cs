using System.Buffers.Binary;

namespace Drakmoor.Engine;

/// <summary>A PNG in assets/pictures. The engine knows only its measurements; a host loads the pixels.</summary>
public sealed class Picture
{
    private const float DefaultPixelsPerUnit = 100;

    private static readonly Dictionary<string, Picture> Known = [];

    private Picture(string name)
    {
        Name = name;
        Number = Known.Count + 1;
        Path = AssetFolder.PathOf($"pictures/{name}.png");
        try
        {
            ReadHeader();
            Exists = true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Write($"The picture \"{name}\" is missing or unreadable.");
        }
    }

    public string Name { get; }

    public string Path { get; }

    /// <summary>A picture whose file is missing has a size of one unit and draws nothing.</summary>
    public bool Exists { get; }

    public Vector2 PixelSize { get; private set; } = new(DefaultPixelsPerUnit);

    public float PixelsPerUnit { get; private set; } = DefaultPixelsPerUnit;

    /// <summary>World units.</summary>
    public Vector2 Size => PixelSize / PixelsPerUnit;

    internal int Number { get; }

    /// <param name="name">Its path below assets/pictures, without the ending: "ships/12".</param>
    public static Picture Named(string name)
    {
        if (!Known.TryGetValue(name, out var picture))
            Known[name] = picture = new Picture(name);
        return picture;
    }

    /// <summary>Walks the chunks before the pixel data: IHDR holds the size, pHYs the pixels per unit.</summary>
    private void ReadHeader()
    {
        const int SignatureLength = 8;
        const int ChecksumLength = 4;
        using var file = File.OpenRead(Path);
        Span<byte> chunk = stackalloc byte[16];
        for (long offset = SignatureLength; ; offset += 8 + BigEndian(chunk) + ChecksumLength)
        {
            file.Position = offset;
            file.ReadExactly(chunk);
            var kind = chunk[4..8];
            if (kind.SequenceEqual("IHDR"u8))
                PixelSize = new Vector2(BigEndian(chunk[8..]), BigEndian(chunk[12..]));
            else if (kind.SequenceEqual("pHYs"u8))
                PixelsPerUnit = BigEndian(chunk[8..]);
            else if (kind.SequenceEqual("IDAT"u8))
                return;
        }
    }

    private static uint BigEndian(ReadOnlySpan<byte> bytes) => BinaryPrimitives.ReadUInt32BigEndian(bytes);
}

/// <summary>The numbered pictures of one folder, each looked up once.</summary>
public sealed class PictureSet(string folder)
{
    private readonly Dictionary<int, Picture> pictures = [];

    public Picture this[int index]
    {
        get
        {
            if (!pictures.TryGetValue(index, out var picture))
                pictures[index] = picture = Picture.Named($"{folder}/{index}");
            return picture;
        }
    }
}
