using Engine.Mathematics;

namespace Game.Painters;

/// <summary>How the rival's eyes are drawn in a skin.</summary>
internal enum RivalEyes
{
    Round,
    One,
    LookUp,
    Wink,
    Hearts,
    Smug,
    Surprised,
    Huge,
}

/// <summary>How the rival's closed mouth is drawn in a skin; a talking frame always opens it.</summary>
internal enum RivalMouth
{
    Grin,
    Smirk,
    Tongue,
    Pout,
}

/// <summary>One skin of the rival: its colours, eyes and mouth.</summary>
internal sealed record RivalLook(Color Skin, Color Horn, RivalEyes Eyes, RivalMouth Mouth, bool Blush = false)
{
    private static readonly Color Violet = new(0.62f, 0.42f, 0.86f);
    private static readonly Color Gold = new(0.98f, 0.85f, 0.45f);

    /// <summary>The skins by the names the rival's director knows them by.</summary>
    public static readonly IReadOnlyDictionary<string, RivalLook> Skins = new Dictionary<string, RivalLook>(StringComparer.Ordinal)
    {
        ["Normal"] = new(Violet, Gold, RivalEyes.Round, RivalMouth.Grin),
        ["Blue"] = new(new Color(0.42f, 0.58f, 0.92f), new Color(0.86f, 0.94f, 1f), RivalEyes.Smug, RivalMouth.Pout),
        ["OneEye"] = new(new Color(0.52f, 0.74f, 0.44f), Gold, RivalEyes.One, RivalMouth.Grin),
        ["Up"] = new(Violet, Gold, RivalEyes.LookUp, RivalMouth.Smirk),
        ["Joke"] = new(new Color(0.95f, 0.62f, 0.3f), Gold, RivalEyes.Wink, RivalMouth.Tongue),
        ["Charm"] = new(new Color(0.94f, 0.55f, 0.78f), new Color(1f, 0.93f, 0.6f), RivalEyes.Hearts, RivalMouth.Grin, Blush: true),
        ["Normal_2"] = new(Violet, Gold, RivalEyes.Smug, RivalMouth.Smirk),
        ["Normal_1"] = new(Violet, Gold, RivalEyes.Surprised, RivalMouth.Pout),
        ["BigEye"] = new(new Color(0.7f, 0.56f, 0.86f), new Color(0.85f, 0.78f, 0.6f), RivalEyes.Huge, RivalMouth.Pout),
    };
}
