using Engine.Mathematics;

namespace Game.Painters;

/// <summary>
/// The look of one pig kind by its sprite folder ("Small" in "Sprites/Pig/Small/Idle0"): body and snout colours, how
/// round the body is, and the extras that tell the kinds apart at a glance.
/// </summary>
internal sealed record PigLook(string Name, Color Body, Color Snout, float Squash, bool Jowls, bool Mustache, bool Brows)
{
    public static readonly IReadOnlyList<PigLook> All =
    [
        new("Small", new(0.56f, 0.82f, 0.30f), new(0.70f, 0.92f, 0.45f), 1f, false, false, false),
        new("Medium", new(0.50f, 0.78f, 0.28f), new(0.66f, 0.90f, 0.42f), 0.94f, false, false, true),
        new("Large", new(0.44f, 0.72f, 0.25f), new(0.62f, 0.86f, 0.40f), 0.88f, true, false, true),
        new("Helmet", new(0.48f, 0.76f, 0.27f), new(0.64f, 0.88f, 0.41f), 0.94f, false, false, true),
        new("Boss", new(0.38f, 0.64f, 0.22f), new(0.56f, 0.80f, 0.36f), 0.9f, true, true, true),
    ];

    public static PigLook? Find(string name) => All.FirstOrDefault(look => look.Name == name);
}
