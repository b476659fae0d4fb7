using Engine.Rendering;
using Engine.Tweening;
using MyBuff.Entity;

namespace Quarnel.BuffSystem;

/// <summary>
/// The material stack: buffs that carry a material push it on the body's sprites while held; the newest shows, and
/// when it leaves the one under it (or the body's default material) comes back. At most one transition runs.
/// </summary>
public partial class BuffHandler
{
    /// <summary>Oldest first, at most one entry per id.</summary>
    private readonly List<BuffDefault> _materialBuffList = [];

    private Material? _defaultMaterial;
    private TweenHandle? _currentMaterialTransitionTween;
    private BuffDefault? _currentMaterialBuff;

    /// <summary>The body's sprite material on the handler's first frame: what the sprites return to when the stack empties.</summary>
    public Material? DefaultMaterial
    {
        get => _defaultMaterial;
        set => _defaultMaterial = value;
    }

    /// <summary>
    /// Shows the buff's material on its renderers (a private copy when it has transitions), pushes it unless its id
    /// is stacked already and makes it current; a running transition completes first, and an enter transition moves
    /// the material's float from its start to its end value. Nothing without a material or a sprite renderer.
    /// </summary>
    public void EnterBuffMaterial(BuffDefault buff)
    {
        if (buff.buffMaterial is null || _baseBody?.SpriteRenderer is null)
        {
            return;
        }

        if (buff.isEnterMaterialTransition || buff.isExitMaterialTransition)
        {
            buff.buffMaterial = buff.buffMaterial.Clone();
        }

        _currentMaterialTransitionTween?.Complete();
        var material = buff.buffMaterial;
        foreach (var renderer in RenderersOf(buff))
        {
            renderer.SharedMaterial = material;
        }

        if (!_materialBuffList.Exists(each => each.id == buff.id))
        {
            _materialBuffList.Add(buff);
        }

        _currentMaterialBuff = buff;
        if (buff.isEnterMaterialTransition)
        {
            Transition(buff, buff.materialTransitionStartValue, buff.materialTransitionEndValue, null);
        }
    }

    /// <summary>
    /// Takes the buff's id off the stack; when it was the one showing, the material under it (or the default) comes
    /// back, after an exit transition from its end to its start value when it has one.
    /// </summary>
    public void ExitBuffMaterial(BuffDefault buff)
    {
        if (buff.buffMaterial is null)
        {
            return;
        }

        _materialBuffList.RemoveAll(each => each.id == buff.id);
        if (_currentMaterialBuff?.id != buff.id)
        {
            return;
        }

        if (buff.isExitMaterialTransition)
        {
            Transition(buff, buff.materialTransitionEndValue, buff.materialTransitionStartValue, () => RefreshMaterial(buff));
        }
        else
        {
            RefreshMaterial(buff);
        }
    }

    private void TakeDefaultMaterial()
    {
        if (_baseBody?.SpriteRenderer is { } renderer)
        {
            _defaultMaterial = renderer.SharedMaterial;
        }
    }

    /// <summary>The leaving buff's renderers take the top of the stack's material, or the default with an empty stack.</summary>
    private void RefreshMaterial(BuffDefault leaving)
    {
        _currentMaterialBuff = _materialBuffList.Count > 0 ? _materialBuffList[^1] : null;
        var material = _currentMaterialBuff is null ? _defaultMaterial : _currentMaterialBuff.buffMaterial;
        foreach (var renderer in RenderersOf(leaving))
        {
            renderer.SharedMaterial = material;
        }
    }

    /// <summary>Sets the buff material's transition float to <paramref name="from"/> and tweens it to <paramref name="to"/>; the running transition is forgotten at its end.</summary>
    private void Transition(BuffDefault buff, float from, float to, Action? then)
    {
        var material = buff.buffMaterial!;
        var name = buff.materialTransitionName;
        material.SetFloat(name, from);
        _currentMaterialTransitionTween = Tween.To(() => material.GetFloat(name), value => material.SetFloat(name, value), to, buff.materialTransitionDuration)
            .BoundTo(GameObject)
            .WhenComplete(() =>
            {
                _currentMaterialTransitionTween = null;
                then?.Invoke();
            });
    }

    /// <summary>Every sprite of the body for a buff of all materials, else only its main sprite.</summary>
    private List<SpriteRenderer> RenderersOf(BuffDefault buff)
    {
        if (_baseBody is null)
        {
            return [];
        }

        if (buff.isAllMaterial)
        {
            return _baseBody.SpriteRendererList;
        }

        return _baseBody.SpriteRenderer is { } renderer ? [renderer] : [];
    }
}
