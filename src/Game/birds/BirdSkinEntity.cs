using Engine;
using Engine.Rendering;

namespace Bird.Entity;

/// <summary>
/// Sorts the sprite parts of a bird by the names of their objects, so effects can swap the materials of the whole
/// bird and the bird can find its body sprite. Filled when created; the renderers belong to the bird's objects.
/// </summary>
public class BirdSkinEntity : Component
{
    public GameObject bodyObj = null!;

    public List<SpriteRenderer> bodySprites = [];
    public List<SpriteRenderer> hairSprites = [];
    public List<SpriteRenderer> tailSprites = [];
    public List<SpriteRenderer> mouthSprites = [];
    public List<SpriteRenderer> eyeSprites = [];
    public List<SpriteRenderer> browSprites = [];
    public List<SpriteRenderer> otherSprites = [];

    /// <summary>Every part in the order body, hair, tail, mouth, eye, brow, other, as a new list.</summary>
    public List<SpriteRenderer> GetSprites() =>
        [.. bodySprites, .. hairSprites, .. tailSprites, .. mouthSprites, .. eyeSprites, .. browSprites, .. otherSprites];

    protected override void Awake()
    {
        bodyObj = GameObject;
        foreach (var renderer in bodyObj.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
        {
            ListFor(renderer.GameObject.Name).Add(renderer);
        }
    }

    /// <summary>The part list of an object name: the first of "身体", "头发", "尾", "嘴", "眼", "眉" it contains, else other.</summary>
    private List<SpriteRenderer> ListFor(string name) =>
        name.Contains("身体", StringComparison.Ordinal) ? bodySprites
        : name.Contains("头发", StringComparison.Ordinal) ? hairSprites
        : name.Contains('尾') ? tailSprites
        : name.Contains('嘴') ? mouthSprites
        : name.Contains('眼') ? eyeSprites
        : name.Contains('眉') ? browSprites
        : otherSprites;
}
