using Engine;
using Magic.Enum;

namespace Magic.Entity;

/// <summary>
/// A magic template's component: a relic of a tower run. One object per rank and id, held by the content template
/// registry and never copied; what belongs to one run lives in the run's magic record.
/// </summary>
/// <remarks>todo: the hooks and values land with the magic; until then only the identity the registry and the props read exists.</remarks>
public abstract class MagicEntity : Component
{
    public int id;

    /// <summary>1 to 5.</summary>
    public int rank;

    public string title = "";

    public MagicType type;

    /// <summary>Entry <paramref name="index"/> of the magic's values at star 1, the run's upgrade applied.</summary>
    /// <remarks>todo: magic — the value lists and the run's records land with the magic; until then every value is 0.</remarks>
    public float GetValue(int index) => 0f;

    /// <summary>The layer of the run's record of this magic; 0 when the run does not own it.</summary>
    public int GetLayer() => 0;

    /// <summary>The record's layer becomes at least 0 after adding <paramref name="value"/>; nothing when the run does not own it.</summary>
    public void ChangeLayer(int value)
    {
    }

    /// <summary>The record's run-wide accumulator; 0 when the run does not own it.</summary>
    public float GetTempValue() => 0f;

    /// <summary>Adds <paramref name="value"/> to the record's accumulator; nothing when the run does not own it.</summary>
    public void ChangeTempValue(float value)
    {
    }
}
