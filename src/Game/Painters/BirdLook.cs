/*
 * Keeps a fixed table of bird kinds, each tying a sprite name to three colours and a form, and
 * finds a row by that name. BirdPainter looks up what follows its family prefix in the path and
 * takes null to mean the path is no bird sprite, while BodyIconPainter also gets from a template
 * id to a row.
 */
using Engine.Mathematics;

namespace Game.Painters;

/// <summary>The colours and form of one bird kind by its sprite name ("Red" in "Sprites/Bird/Red").</summary>
internal sealed record BirdLook(string Name, Color Body, Color Belly, Color Tuft, BirdForm Form = BirdForm.Round)
{
    /// <summary>
    /// Static fields are initialised in the order they are written, so this one must stay above
    /// All; below it, the Red and BigRed rows would take a default value as their belly.
    /// </summary>
    private static readonly Color Cream = new(0.96f, 0.90f, 0.78f);

    /// <summary>
    /// Row order matters: BodyIconPainter picks a kind for an unlisted id by Math.Abs(id) %
    /// All.Count. With these 20 rows id 6 gives SuperRed and id 27 gives Kesmar, so adding or
    /// moving a row changes such icons.
    /// </summary>
    public static readonly IReadOnlyList<BirdLook> All =
    [
        new("Red", new(0.86f, 0.16f, 0.14f), Cream, new(0.20f, 0.10f, 0.10f)),
        new("Yellow", new(0.99f, 0.82f, 0.15f), new(1f, 0.95f, 0.70f), new(0.20f, 0.16f, 0.10f), BirdForm.Wedge),
        new("Blue", new(0.33f, 0.62f, 0.90f), new(0.85f, 0.93f, 1f), new(0.12f, 0.25f, 0.45f), BirdForm.Small),
        new("Black", new(0.16f, 0.16f, 0.19f), new(0.42f, 0.42f, 0.46f), new(0.90f, 0.75f, 0.20f), BirdForm.Bomb),
        new("White", new(0.97f, 0.97f, 0.95f), new(0.88f, 0.88f, 0.86f), new(0.60f, 0.60f, 0.62f), BirdForm.Egg),
        new("BigRed", new(0.72f, 0.10f, 0.10f), Cream, new(0.18f, 0.08f, 0.08f), BirdForm.Heavy),
        new("SuperRed", new(0.95f, 0.22f, 0.12f), new(1f, 0.85f, 0.55f), new(0.95f, 0.75f, 0.15f), BirdForm.Crowned),
        new("Kesmar", new(0.45f, 0.28f, 0.62f), new(0.85f, 0.78f, 0.92f), new(0.22f, 0.12f, 0.32f), BirdForm.Horned),
        new("Dahlia", new(0.85f, 0.35f, 0.55f), new(1f, 0.85f, 0.90f), new(0.45f, 0.12f, 0.28f), BirdForm.Petal),
        new("Pink", new(0.98f, 0.62f, 0.76f), new(1f, 0.90f, 0.94f), new(0.80f, 0.35f, 0.55f), BirdForm.Curl),
        new("SuperPink", new(0.96f, 0.45f, 0.70f), new(1f, 0.88f, 0.95f), new(0.98f, 0.85f, 0.30f), BirdForm.Comet),
        new("Ice", new(0.62f, 0.88f, 0.96f), new(0.92f, 0.98f, 1f), new(0.30f, 0.60f, 0.78f), BirdForm.Frost),
        new("Green", new(0.35f, 0.72f, 0.30f), new(0.85f, 0.95f, 0.70f), new(0.15f, 0.35f, 0.12f), BirdForm.Hook),
        new("Gale", new(0.55f, 0.80f, 0.72f), new(0.90f, 0.97f, 0.94f), new(0.25f, 0.45f, 0.40f), BirdForm.Streamer),
        new("Varo", new(0.55f, 0.30f, 0.18f), new(0.92f, 0.80f, 0.62f), new(0.25f, 0.12f, 0.06f), BirdForm.Visor),
        new("Melody", new(0.62f, 0.45f, 0.88f), new(0.92f, 0.88f, 1f), new(0.98f, 0.80f, 0.35f), BirdForm.Singer),
        new("Orange", new(0.98f, 0.55f, 0.12f), new(1f, 0.88f, 0.65f), new(0.45f, 0.22f, 0.05f), BirdForm.Puff),
        new("Poppy", new(0.92f, 0.30f, 0.30f), new(1f, 0.90f, 0.85f), new(0.18f, 0.45f, 0.18f), BirdForm.Seedhead),
        new("Silver", new(0.72f, 0.75f, 0.80f), new(0.92f, 0.93f, 0.95f), new(0.35f, 0.38f, 0.45f), BirdForm.Swallow),
        new("Willow", new(0.60f, 0.75f, 0.40f), new(0.92f, 0.96f, 0.80f), new(0.32f, 0.45f, 0.18f), BirdForm.Weeping),
    ];

    /// <summary>
    /// Matches exactly and by case: "Red" is found, "red" and "1" give null.
    /// </summary>
    public static BirdLook? Find(string name) => All.FirstOrDefault(look => look.Name == name);
}
