namespace FGUI.Entity.Util;

/// <summary>
/// Starting asset counts for the asset panel: bird id → count, and rank + "_" + prop id → count for active and
/// passive props. The maps are kept as given, not copied.
/// </summary>
public sealed class InitAssetsEntity(Dictionary<int, int> initBirdDic, Dictionary<string, int> initActiveDic, Dictionary<string, int> initPassiveDic)
{
    public Dictionary<int, int> initBirdDic = initBirdDic;

    public Dictionary<string, int> initActiveDic = initActiveDic;

    public Dictionary<string, int> initPassiveDic = initPassiveDic;
}
