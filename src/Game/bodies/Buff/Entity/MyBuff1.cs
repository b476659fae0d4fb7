using Quarnel.BuffSystem;

namespace MyBuff.Entity;

/// <summary>A sample buff of the framework: each hook writes a debug line in the group "Buff".</summary>
public sealed class MyBuff1 : Buff
{
    private const string Group = "Buff";

    public override void OnBuffStart()
    {
        global::Util.Debug.Log("MyBuff1", Group);
        StartBuffTickEffect(1f);
    }

    public override void OnBuffModifyLayer(int change) => global::Util.Debug.Log("MyBuff1层数改变", Group);

    public override void Reset() => global::Util.Debug.Log("MyBuff1重置", Group);

    public override void OnBuffRemove() => global::Util.Debug.Log("移除了MyBuff1", Group);

    protected override void OnBuffTickEffect() => global::Util.Debug.Log("MyBuff1触发效果", Group);
}
