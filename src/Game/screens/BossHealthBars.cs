using Engine.UI;
using FGUI.Static;
using Pig.Entity;
using Pig.Enum;

namespace FGUI.Entity.UI;

/// <summary>
/// The HUD's boss bars: one "BossHealthItem" in the list "bossHealthList" per boss pig on the field, following the
/// pig's health (a hit plays "reduceHealth" and tweens the bar down over 0.5 s of game time) and leaving with its
/// death. The bars and their handlers belong to the battle; the HUD clears them when it closes.
/// </summary>
public sealed class BossHealthBars(UiList list)
{
    public const string ItemComponent = "BossHealthItem";

    /// <summary>Seconds of game time a bar takes to follow a change of health.</summary>
    public const float TweenTime = 0.5f;

    /// <summary>Each boss pig with its bar and the handlers it gave the pig.</summary>
    private readonly Dictionary<PigEntity, Bar> _bossHealthDic = [];

    public int Count => _bossHealthDic.Count;

    /// <summary>The bar of a pig, or none.</summary>
    public UiProgressBar? BarOf(PigEntity pig) => _bossHealthDic.TryGetValue(pig, out var bar) ? bar.Health : null;

    /// <summary>
    /// A bar for a boss pig (any other pig is ignored), full while the pig's health is not set yet (below 1), and the
    /// pig's health and death events bound to it.
    /// </summary>
    public void Add(PigEntity pig)
    {
        if (pig.pigType != PigType.Boss || _bossHealthDic.ContainsKey(pig))
        {
            return;
        }

        var item = list.GetFromPool(FGUIStatic.PackageName + "/" + ItemComponent);
        item.GetChildOrThrow<UiLoader>("icon").Url = FGUIStatic.GetIcon(pig);
        var health = item.GetChildOrThrow<UiProgressBar>("health");
        health.Min = 0;
        health.Max = pig.attr.maxHealth;
        health.Value = (int)pig.attr.currentHealth < 1 ? pig.attr.maxHealth : pig.attr.currentHealth;
        list.AddChild(item);
        var bar = new Bar(item, health, () => Follow(pig, health), () => Remove(pig));
        _bossHealthDic[pig] = bar;
        pig.OnChangeHealthAction += bar.OnChange;
        pig.OnDeathAction += bar.OnDeath;
    }

    /// <summary>Takes the pig's bar away, when it has one.</summary>
    public void Remove(PigEntity pig)
    {
        if (!_bossHealthDic.Remove(pig, out var bar))
        {
            return;
        }

        pig.OnChangeHealthAction -= bar.OnChange;
        pig.OnDeathAction -= bar.OnDeath;
        list.RemoveChildToPool(bar.Item);
    }

    /// <summary>Every bar goes, every list child with it.</summary>
    public void Clear()
    {
        foreach (var pig in _bossHealthDic.Keys.ToArray())
        {
            Remove(pig);
        }

        list.RemoveChildrenToPool();
    }

    private static void Follow(PigEntity pig, UiProgressBar health)
    {
        if (health.Value > pig.attr.currentHealth)
        {
            health.GetTransition("reduceHealth")?.Play();
        }

        health.Max = pig.attr.maxHealth;
        health.TweenValue(Math.Max(0, (int)pig.attr.currentHealth), TweenTime).SetRealTime(false);
    }

    private sealed record Bar(UiComponent Item, UiProgressBar Health, Action OnChange, Action OnDeath);
}
