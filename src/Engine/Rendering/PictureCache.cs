using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Engine.Rendering;

/// <summary>
/// Painted pictures kept in a folder between runs, one file per sprite path, so a later start paints nothing. A file
/// names what painted it: the path, the painter's type, the build of the painter's code and of the canvas code, and the
/// picture size; any change to these repaints. The folder is the user's and anything may be in it, so a file is
/// trusted only when its length, key and pixel checksum all agree; anything else is ignored and painted again.
/// Safe to use from several threads at once.
/// </summary>
public sealed class PictureCache
{
    /// <summary>Marks a file as one of ours, then the layout's version.</summary>
    private static ReadOnlySpan<byte> Magic => "PXC1"u8;

    private const int ChecksumSize = SHA256.HashSizeInBytes;

    private readonly string _folder;

    /// <param name="folder">The cache folder; made when the first picture is stored.</param>
    public PictureCache(string folder) => _folder = folder;

    /// <summary>The stored picture of <paramref name="source"/>, when a sound file for its current painter is there.</summary>
    public bool TryLoad(SpriteSource source, out PixelCanvas canvas)
    {
        canvas = null!;
        var key = Encoding.UTF8.GetBytes(Key(source));
        var pixelCount = source.Info.Width * source.Info.Height * 4;
        var headerSize = Magic.Length + sizeof(int) + key.Length + ChecksumSize;
        byte[] file;
        try
        {
            var path = FileOf(source);
            if (!File.Exists(path) || new FileInfo(path).Length != headerSize + pixelCount)
            {
                return false;
            }

            file = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }

        var data = file.AsSpan();
        if (data.Length != headerSize + pixelCount
            || !data[..Magic.Length].SequenceEqual(Magic)
            || BinaryPrimitives.ReadInt32LittleEndian(data[Magic.Length..]) != key.Length
            || !data.Slice(Magic.Length + sizeof(int), key.Length).SequenceEqual(key))
        {
            return false;
        }

        var checksum = data.Slice(headerSize - ChecksumSize, ChecksumSize);
        var pixels = data[headerSize..];
        if (!checksum.SequenceEqual(SHA256.HashData(pixels)))
        {
            return false;
        }

        canvas = PixelCanvas.FromPixels(source.Info.Width, source.Info.Height, pixels);
        return true;
    }

    /// <summary>Keeps the picture for later runs.</summary>
    /// <returns>Null, or why the picture could not be kept (the folder cannot be written); the game goes on without.</returns>
    public string? Store(SpriteSource source, PixelCanvas canvas)
    {
        var key = Encoding.UTF8.GetBytes(Key(source));
        var file = new byte[Magic.Length + sizeof(int) + key.Length + ChecksumSize + canvas.Pixels.Length];
        var data = file.AsSpan();
        Magic.CopyTo(data);
        BinaryPrimitives.WriteInt32LittleEndian(data[Magic.Length..], key.Length);
        key.CopyTo(data[(Magic.Length + sizeof(int))..]);
        SHA256.HashData(canvas.Pixels, data.Slice(Magic.Length + sizeof(int) + key.Length, ChecksumSize));
        canvas.Pixels.CopyTo(data[^canvas.Pixels.Length..]);

        var path = FileOf(source);
        // Written aside and moved into place, so a reader never meets half a file.
        var partial = $"{path}.{Guid.NewGuid():N}.part";
        try
        {
            Directory.CreateDirectory(_folder);
            File.WriteAllBytes(partial, file);
            File.Move(partial, path, overwrite: true);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(partial);
            return $"Painted pictures cannot be kept in \"{_folder}\": {e.Message}";
        }
    }

    /// <summary>The file of a sprite path: a hash of the path, so no path from the content ever steers where it is written.</summary>
    private string FileOf(SpriteSource source) =>
        Path.Combine(_folder, Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(source.Path)))[..32] + ".pixels");

    private static string Key(SpriteSource source)
    {
        var painter = source.Painter ?? throw new ArgumentException($"The sprite \"{source.Path}\" is not painted.", nameof(source));
        var painterBuild = painter.GetType().Assembly.ManifestModule.ModuleVersionId;
        var canvasBuild = typeof(PixelCanvas).Assembly.ManifestModule.ModuleVersionId;
        return $"{source.Path}\n{painter.GetType().FullName}\n{painterBuild:N}\n{canvasBuild:N}\n{source.Info.Width}x{source.Info.Height}";
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A part file left behind is never read; it only takes room.
        }
    }
}
