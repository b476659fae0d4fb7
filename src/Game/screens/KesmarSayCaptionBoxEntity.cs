using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>The box "KesmarSayCaptionBox": the rival's line as a caption at the foot of the screen, answers under it.</summary>
public sealed class KesmarSayCaptionBoxEntity(UiComponent component) : DefaultComponentEntity(component)
{
    public override void Update() => KesmarSayBoxView.Countdown(component);

    protected override void OnOpen()
    {
        base.OnOpen();
        KesmarSayBoxView.Fill(component);
    }
}
