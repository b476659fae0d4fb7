using System.Buffers.Binary;
using Engine.Diagnostics;

namespace Engine.Rendering;

/// <summary>
/// Resolves sprite paths: a PNG file at <c>Resources/&lt;path&gt;.png</c> when one exists (real art replaces any painter),
/// else the painter registered for the path's family. A path neither serves is missing: <see cref="Exists"/> says false
/// (the content test catches it) and <see cref="Resolve"/> logs one warning and gives the magenta stand-in.
/// Results are kept per path; safe to ask from several threads (the start-up reads its screens' layouts beside its
/// first scene's pictures).
/// </summary>
public sealed class SpriteCatalog
{
    /// <summary>Pixels per world unit of picture files.</summary>
    public const float FilePixelsPerUnit = 100f;

    private static readonly string[] Extensions = [".png"];

    private readonly string _resourcesFolder;
    private readonly PathFamilyTable<ISpritePainter> _painters = new();
    private readonly Dictionary<string, SpriteSource> _resolved = new(StringComparer.Ordinal);

    /// <summary>Every lookup's answer, so asking again (a score's picture at each kill) reads no disk; a new painter clears it.</summary>
    private readonly Dictionary<string, SpriteSource> _lookedUp = new(StringComparer.Ordinal);
    private readonly Lock _gate = new();

    /// <param name="resourcesFolder">The folder holding the resource files (<c>&lt;AssetsRoot&gt;/Resources</c>).</param>
    public SpriteCatalog(string resourcesFolder) => _resourcesFolder = resourcesFolder;

    /// <summary>Adds a painter for its path families; paths already resolved keep their result.</summary>
    public void Register(ISpritePainter painter)
    {
        lock (_gate)
        {
            _painters.Register(painter.Prefixes, painter);
            _lookedUp.Clear();
        }
    }

    /// <summary>Whether the path has a picture file or a painter that knows it. Never logs.</summary>
    public bool Exists(string? path) => path is not null && Lookup(path).Kind != SpriteSourceKind.Missing;

    /// <summary>The file or painter for the path; a missing path logs a warning the first time and gets the stand-in.</summary>
    public SpriteSource Resolve(string path)
    {
        lock (_gate)
        {
            if (_resolved.TryGetValue(path, out var known))
            {
                return known;
            }

            var source = Lookup(path);
            if (source.Kind == SpriteSourceKind.Missing)
            {
                Log.Warning($"No picture file and no painter for the sprite \"{path}\"; showing a stand-in.");
            }

            _resolved[path] = source;
            return source;
        }
    }

    private SpriteSource Lookup(string path)
    {
        lock (_gate)
        {
            if (_resolved.TryGetValue(path, out var known) || _lookedUp.TryGetValue(path, out known))
            {
                return known;
            }

            var source = Find(path);
            _lookedUp[path] = source;
            return source;
        }
    }

    private SpriteSource Find(string path)
    {
        if (!ResourceFiles.IsPlainPath(path))
        {
            return Missing(path);
        }

        if (ResourceFiles.Find(_resourcesFolder, path, Extensions) is { } file && TryReadPngSize(file, out var width, out var height))
        {
            return new SpriteSource(path, SpriteSourceKind.File, new SpriteInfo(width, height, FilePixelsPerUnit), file, null);
        }

        if (_painters.Find(path) is { } painter && painter.TryDescribe(path, out var info))
        {
            return new SpriteSource(path, SpriteSourceKind.Painter, info, null, painter);
        }

        return Missing(path);
    }

    private static SpriteSource Missing(string path) => new(path, SpriteSourceKind.Missing, StandIn.Info, null, null);

    /// <summary>Width and height from a PNG's header chunk; false for a file that is not a PNG.</summary>
    private static bool TryReadPngSize(string file, out int width, out int height)
    {
        width = height = 0;
        Span<byte> header = stackalloc byte[24];
        try
        {
            using var stream = File.OpenRead(file);
            stream.ReadExactly(header);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The picture file \"{file}\" cannot be read: {e.Message}");
            return false;
        }

        ReadOnlySpan<byte> signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];
        if (!header[..8].SequenceEqual(signature))
        {
            Log.Warning($"The picture file \"{file}\" is not a PNG.");
            return false;
        }

        width = BinaryPrimitives.ReadInt32BigEndian(header[16..20]);
        height = BinaryPrimitives.ReadInt32BigEndian(header[20..24]);
        return width > 0 && height > 0;
    }
}
