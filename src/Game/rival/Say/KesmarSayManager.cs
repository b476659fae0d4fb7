using Engine;
using Engine.Timing;
using FGUI;
using FGUI.Entity;
using Kesmar.Enum;

namespace Kesmar.Manager;

/// <summary>
/// Shows the rival's line in play in its speech box (the caption, or the bubble beside the rival) and refreshes the
/// box every <see cref="sayUpdateTime"/> seconds of game time while it is open: the bubble follows the rival and a
/// question's countdown ticks.
/// </summary>
public sealed class KesmarSayManager : Component
{
    public SayBoxMode sayBoxMode = SayBoxMode.Caption;

    public bool isOpen;

    /// <summary>Seconds between two refreshes of the open box.</summary>
    public float sayUpdateTime = 0.5f;

    private DefaultComponentEntity? _sayBoxComponent;
    private float _sayUpdateTimer;

    public static KesmarSayManager? Instance { get; private set; }

    public void Open()
    {
        if (_sayBoxComponent is { } box)
        {
            isOpen = true;
            box.Open();
        }
    }

    public void Close()
    {
        if (_sayBoxComponent is { } box)
        {
            isOpen = false;
            box.Close();
        }
    }

    protected override void Awake() => Instance = this;

    protected override void Start() =>
        _sayBoxComponent = sayBoxMode == SayBoxMode.Dialog ? FGUIConstant.KesmarSayDialogBox : FGUIConstant.KesmarSayCaptionBox;

    protected override void Update()
    {
        if (!isOpen || _sayBoxComponent is not { } box)
        {
            return;
        }

        _sayUpdateTimer += Time.DeltaTime;
        if (_sayUpdateTimer >= sayUpdateTime)
        {
            _sayUpdateTimer = 0f;
            box.Update();
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
