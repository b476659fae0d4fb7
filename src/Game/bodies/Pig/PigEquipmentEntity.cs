using Engine;
using Engine.Rendering;
using Engine.Templates;

namespace Pig.Entity;

/// <summary>One piece of a pig's equipment (a helmet, a crown) that shows more wear as the pig loses health.</summary>
public class PigEquipmentEntity : Component
{
    /// <summary>One sprite per health third, intact first.</summary>
    [AssetPath(AssetKind.Sprite)]
    public List<string> imgList = [];

    /// <summary>Shows the sprite of health third <paramref name="index"/> (0 intact); nothing without that sprite or a renderer.</summary>
    public void Show(int index)
    {
        if (index < imgList.Count && GetComponent<SpriteRenderer>() is { } renderer)
        {
            renderer.Sprite = imgList[index];
        }
    }
}
