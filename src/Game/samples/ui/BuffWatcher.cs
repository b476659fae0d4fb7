using Engine;
using Engine.Templates;
using Engine.UI;
using FGUI.Entity;
using Quarnel.BuffSystem;

/// <summary>
/// Keeps one <see cref="BuffDisplayer"/> row per buff of <see cref="buffHandler"/> in the sample panel: rows whose buff
/// stopped working go, and a buff with no row gets one, made from <see cref="displayer"/> under this object. Rows are
/// stacked top down in the panel's buff area.
/// </summary>
/// <remarks>
/// The held buffs are only looked through after an add or a row's removal, the only times a buff can lack a row, so
/// a steady frame allocates nothing.
/// </remarks>
public sealed class BuffWatcher : Component
{
    public BuffHandler? buffHandler;

    /// <summary>The template of a row: an object with a <see cref="BuffDisplayer"/>.</summary>
    public Template? displayer;

    public List<BuffDisplayer> displayers = [];

    /// <summary>The panel whose buff area shows the rows; set in the scene.</summary>
    public ScreenPanel? panel;

    /// <summary>Design pixels from the top of one row to the next.</summary>
    public float rowSpacing = 84f;

    private UiComponent? _area;
    private bool _buffsChanged = true;

    protected override void Start()
    {
        _area = SamplePanelParts.Find<UiComponent>(panel, "panel/buffs", nameof(BuffWatcher));
        buffHandler?.RegisterOnAddBuff(MarkChanged);
    }

    protected override void Update()
    {
        for (var i = displayers.Count - 1; i >= 0; i--)
        {
            if (!displayers[i].isWorking)
            {
                Destroy(displayers[i].GameObject);
                displayers.RemoveAt(i);
                _buffsChanged = true;
            }
        }

        if (!_buffsChanged || buffHandler is null || displayer is null)
        {
            return;
        }

        _buffsChanged = false;
        foreach (var buff in buffHandler.GetBuffs)
        {
            if (!displayers.Exists(row => row.Buff?.GetHashCode() == buff.GetHashCode()))
            {
                AddRow(buff);
            }
        }

        for (var i = 0; i < displayers.Count; i++)
        {
            displayers[i].canvasGroup?.SetPosition(0f, i * rowSpacing);
        }
    }

    protected override void OnDestroy() => buffHandler?.RemoveOnAddBuff(MarkChanged);

    private void AddRow(Buff buff)
    {
        var row = EngineRuntime.Current.Templates.Instantiate(displayer!, Transform).GetComponent<BuffDisplayer>()
            ?? throw new InvalidOperationException($"The row template of {Name} has no {nameof(BuffDisplayer)}.");
        row.SetBuff(buff);
        displayers.Add(row);
        if (row.canvasGroup is { } item)
        {
            _area?.AddChild(item);
        }
    }

    private void MarkChanged() => _buffsChanged = true;
}
