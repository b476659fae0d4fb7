using System.Globalization;

namespace Kesmar.Entity.Buff.Data;

/// <summary>The test buff: it logs its start and end, and from its first start lasts 10 s for the rest of the scene.</summary>
public sealed class KesmarBuff100 : KesmarBuffFunctionDefault
{
    /// <summary>Seconds every later start of this buff lasts.</summary>
    public const float SetDuration = 10f;

    protected override void OnStart()
    {
        global::Util.Debug.Log("默认持续时间" + kesmarBuffEntity.duration.ToString(CultureInfo.CurrentCulture), "Kesmar");
        kesmarBuffEntity.duration = SetDuration;
        global::Util.Debug.Log("Buff1开始了", "Kesmar");
    }

    protected override void OnEnd() => global::Util.Debug.Log("Buff1结束了", "Kesmar");
}
