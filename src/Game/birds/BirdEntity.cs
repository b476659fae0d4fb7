using Bird.Enum;
using BirdCommon.Entity;
using Engine;

namespace Bird.Entity;

/// <summary>The body of every bird.</summary>
/// <remarks>todo: bodies — the bird body lands with the birds; until then only what the battle flow reads and calls exists.</remarks>
public class BirdEntity : Component
{
    public int id;
    public int sort;
    public string title = "";

    public BaseAttr attr = new();
    public BaseAttr defaultAttr = new();

    public BirdState stateType;
    public int level;

    /// <summary>Copies of this kind the battle holds.</summary>
    public int number;

    /// <summary>Rarity star 1 to 6.</summary>
    public int star = 1;

    /// <summary>0 an active prop, 1 a passive prop.</summary>
    public int propType;

    public int propRank;

    /// <summary>0 means the bird carries no prop.</summary>
    public int propId;

    public int propStar;

    /// <summary>A rare bird is never offered by the supply draw nor sold in the shop.</summary>
    public bool isRareBird;

    /// <summary>Gap in the queue; 0 or less takes the registry's default.</summary>
    public float betweenDistance;

    public List<string> idleSoundList = [];

    public virtual void InitAttr()
    {
    }

    public virtual void Reset()
    {
    }

    public virtual void OnLaunch()
    {
    }

    public virtual void UseSkill()
    {
    }

    public virtual bool Death() => true;

    public void UpdateState(BirdState state) => stateType = state;

    public void PlayAnimationByName(string animationName, bool loop = false)
    {
    }
}
