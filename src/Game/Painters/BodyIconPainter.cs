using System.Globalization;
using System.Numerics;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>
/// The icons of bodies by template id, "Sprites/Bird/&lt;id&gt;" and "Sprites/Pig/&lt;id&gt;", as the screens name them:
/// the kind's own picture, a pig icon with the helmet or crown its kind wears. The ids the content fixes map to their
/// kinds (birds 1 red, 2 yellow, 3 blue, 4 black, 5 white, 10 the rival's bird; pigs 1 small, 2 medium, 3 large,
/// 4 helmeted, 100 and above bosses); any other id takes a kind chosen by the id, the same every time.
/// </summary>
internal sealed class BodyIconPainter : ISpritePainter
{
    public const string BirdFamily = "Sprites/Bird/";
    public const string PigFamily = "Sprites/Pig/";

    /// <summary>Pig ids from this up are bosses.</summary>
    public const int FirstBossId = 100;

    private static readonly Dictionary<int, string> BirdKinds = new()
    {
        [1] = "Red",
        [2] = "Yellow",
        [3] = "Blue",
        [4] = "Black",
        [5] = "White",
        [10] = "Kesmar",
    };

    private static readonly Dictionary<int, string> PigKinds = new() { [1] = "Small", [2] = "Medium", [3] = "Large", [4] = "Helmet" };

    private static readonly string[] PlainPigKinds = ["Small", "Medium", "Large", "Helmet"];

    private readonly BirdPainter _birds = new();
    private readonly PigPainter _pigs = new();
    private readonly EquipmentPainter _equipment = new();

    /// <summary>Every id begins with a digit, which keeps the kind names ("Sprites/Bird/Red") to their own painters.</summary>
    public IReadOnlyList<string> Prefixes { get; } =
        [.. Enumerable.Range(0, 10).SelectMany(static digit => new[] { BirdFamily + Digit(digit), PigFamily + Digit(digit) })];

    public bool TryDescribe(string path, out SpriteInfo info) => TryKind(path, out var painter, out var kindPath, out _)
        ? painter.TryDescribe(kindPath, out info)
        : Fail(out info);

    public void Paint(string path, PixelCanvas canvas)
    {
        if (!TryKind(path, out var painter, out var kindPath, out var headPiece))
        {
            throw new ArgumentException($"\"{path}\" is not a body icon.", nameof(path));
        }

        painter.Paint(kindPath, canvas);
        if (headPiece is not null)
        {
            CanvasBlit.Over(canvas, PaintedPicture.Of(_equipment, EquipmentPainter.Family + headPiece + "/0"), new Vector2(32, 2), 64f);
        }
    }

    /// <summary>The look of the bird with template id <paramref name="birdId"/>.</summary>
    public static BirdLook BirdLookOf(int birdId) =>
        BirdLook.Find(BirdKinds.TryGetValue(birdId, out var kind) ? kind : BirdLook.All[Math.Abs(birdId) % BirdLook.All.Count].Name)!;

    private bool TryKind(string path, out ISpritePainter painter, out string kindPath, out string? headPiece)
    {
        headPiece = null;
        if (Id(path, BirdFamily) is { } birdId)
        {
            painter = _birds;
            kindPath = BirdFamily + BirdLookOf(birdId).Name;
            return true;
        }

        if (Id(path, PigFamily) is { } pigId)
        {
            var kind = pigId >= FirstBossId ? "Boss" : PigKinds.GetValueOrDefault(pigId, PlainPigKinds[Math.Abs(pigId) % PlainPigKinds.Length]);
            headPiece = kind switch { "Helmet" => "Helmet", "Boss" => "Crown", _ => null };
            painter = _pigs;
            kindPath = PigFamily + kind + "/Idle0";
            return true;
        }

        painter = _birds;
        kindPath = string.Empty;
        return false;
    }

    private static int? Id(string path, string family) =>
        path.StartsWith(family, StringComparison.Ordinal) &&
        int.TryParse(path.AsSpan(family.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var id)
            ? id
            : null;

    private static bool Fail(out SpriteInfo info)
    {
        info = default;
        return false;
    }

    private static string Digit(int digit) => digit.ToString(CultureInfo.InvariantCulture);
}
