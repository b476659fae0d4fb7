using System.Numerics;
using Engine;
using Game.Constant;

namespace Game.Controller;

/// <summary>Sizes the minimap picture, its child "Sprite", by platform when it starts: 12 on the phone, 10 on the desktop.</summary>
public sealed class MinimapController : Component
{
    protected override void Start()
    {
        if (Transform.Find("Sprite") is { } sprite)
        {
            var size = GameConstant.Platform == 1 ? 12f : 10f;
            sprite.LocalScale = new Vector2(size, size);
        }
    }
}
