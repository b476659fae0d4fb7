using System.Globalization;
using Engine;
using Engine.UI;
using FGUI.Entity;

/// <summary>Shows the health and damage multiplier of <see cref="entity1"/> against their starting values; the label is rewritten only when they change.</summary>
public sealed class EntityStateWatcher : Component
{
    public Entity1? entity1;

    public UiText? text;

    /// <summary>The panel that holds the label; set in the scene.</summary>
    public ScreenPanel? panel;

    private (int Health, int MaxHealth, float Multiplier, float StartMultiplier)? _shown;

    protected override void Start() => text ??= SamplePanelParts.Find<UiText>(panel, "panel/state", nameof(EntityStateWatcher));

    protected override void Update()
    {
        if (entity1 is null || text is null)
        {
            return;
        }

        var state = (entity1.health, entity1.maxHealth, entity1.damageMultiplier, entity1.startDamageMultiplier);
        if (_shown == state)
        {
            return;
        }

        _shown = state;
        text.Text = string.Create(CultureInfo.InvariantCulture, $"生命值：{state.health}/{state.maxHealth}\n\r受伤倍率：{state.damageMultiplier}/{state.startDamageMultiplier}");
    }
}
