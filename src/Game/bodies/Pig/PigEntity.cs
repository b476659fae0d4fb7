using BirdCommon.Entity;
using Engine;
using Pig.Enum;

namespace Pig.Entity;

/// <summary>The body of every pig.</summary>
/// <remarks>todo: bodies — the pig body lands with the battle bodies; until then only what the battle flow reads and calls exists.</remarks>
public class PigEntity : Component
{
    public int id;
    public int sort;
    public int specialType;
    public BaseAttr attr = new();
    public PigType pigType;
    public List<string> oinkSoundList = [];

    public virtual void OnAppear()
    {
    }

    public virtual void InitAttr()
    {
    }
}
