using System.Numerics;
using Engine;
using Engine.Pooling;
using Engine.Rendering;
using Engine.UI;

namespace FGUI.Entity;

/// <summary>
/// The base of screens that hand out pooled world-space items (floating damage and score numbers): each item is a
/// scene object under "PoolUI" with a <see cref="UiPanel"/> showing the package component <see cref="itemComponentName"/>.
/// </summary>
/// <remarks>
/// Items belong to the scene and go with it; the pool is made at the first <see cref="Reset"/> and cleared at every
/// later one, so the first scene entry after a change forgets the items of the scene before. Items taken while the
/// box is closed stay inactive (not shown).
/// </remarks>
public abstract class PoolComponentEntity(UiComponent component) : FGUIComponentEntity(component)
{
    /// <summary>The items sort on the effects' layer, above the effects of the usual orders.</summary>
    public const string EffectSortingLayer = "Effect";

    public const int EffectSortingOrder = 10;

    /// <summary>The scene object "PoolUI", parent of the items; looked up at every <see cref="Reset"/>.</summary>
    public GameObject? poolUI;

    /// <summary>The items waiting for reuse; made at the first <see cref="Reset"/>.</summary>
    public ObjectPool<GameObject>? pool;

    /// <summary>The package component each item shows ("DamageItem", "ScoreItem").</summary>
    public string itemComponentName = "Null";

    /// <summary>Each item's UI component → its scene object, for <see cref="Release"/>.</summary>
    private readonly Dictionary<UiComponent, GameObject> _itemObjects = new(ReferenceEqualityComparer.Instance);

    public override void Awake() => component.Visible = false;

    public override void Start()
    {
    }

    public override void Update()
    {
    }

    public override void Reset()
    {
        poolUI = GameObject.Find("PoolUI");
        if (pool is not null)
        {
            pool.Clear();
        }
        else
        {
            pool = new ObjectPool<GameObject>(OnCreateItem, OnGetItem, OnReleaseItem, OnDestroyItem, collectionCheck: true, defaultCapacity: 10, maxSize: 10000);
        }

        // Items of the scene before went with it, and the cleared ones go at the end of this frame.
        foreach (var (ui, item) in _itemObjects.ToArray())
        {
            if (!item.IsAlive || item.IsDestroyRequested)
            {
                _itemObjects.Remove(ui);
            }
        }
    }

    /// <summary>
    /// An item placed at the world point (x, y, 0), its UI centred on the point; returns the item's UI component.
    /// Call <see cref="Reset"/> first (scene entry does).
    /// </summary>
    public UiComponent Get(float x, float y)
    {
        var item = (pool ?? throw new InvalidOperationException($"The box {name} has no pool before its first reset.")).Get();
        item.Transform.Position = new Vector3(x, y, 0f);
        var ui = item.GetComponent<UiPanel>()!.Ui!;
        ui.Position = new Vector2(-ui.Width / 2f, -ui.Height / 2f);
        return ui;
    }

    /// <summary>Gives back the item whose panel shows <paramref name="item"/> (or a child of it).</summary>
    public void Release(UiObject item)
    {
        var top = item;
        while (top.Parent is not null)
        {
            top = top.Parent;
        }

        if (top is UiComponent ui && _itemObjects.TryGetValue(ui, out var gameObject))
        {
            pool?.Release(gameObject);
        }
    }

    protected override void OnOpen()
    {
    }

    protected override void OnOpenEnd()
    {
    }

    protected override void OnClose()
    {
    }

    protected override void OnCloseEnd()
    {
    }

    /// <summary>
    /// Pool create: an inactive object named like the item component, under "PoolUI", its panel's UI built, sorted
    /// on the effects' layer above the usual effects.
    /// </summary>
    protected virtual GameObject OnCreateItem()
    {
        var item = new GameObject(itemComponentName, poolUI?.Transform);
        var panel = item.AddComponent<UiPanel>();
        panel.ComponentName = itemComponentName;
        panel.SortingOrder = 2;
        var group = item.AddComponent<SortingGroup>();
        group.SortingLayer = EffectSortingLayer;
        group.SortingOrder = EffectSortingOrder;
        _itemObjects[panel.CreateUi()] = item;
        item.SetActive(false);
        return item;
    }

    /// <summary>Pool get: shown only while the box is open.</summary>
    protected virtual void OnGetItem(GameObject item)
    {
        if (isOpen && item.IsAlive)
        {
            item.SetActive(true);
        }
    }

    /// <summary>Pool release: hidden.</summary>
    protected virtual void OnReleaseItem(GameObject item)
    {
        if (item.IsAlive)
        {
            item.SetActive(false);
        }
    }

    /// <summary>Pool destroy: the object goes (its panel disposes of its UI) when it still exists.</summary>
    protected virtual void OnDestroyItem(GameObject item)
    {
        if (item.IsAlive)
        {
            Component.Destroy(item);
        }
    }
}
