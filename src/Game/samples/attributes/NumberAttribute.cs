using System.Numerics;

/// <summary>
/// A value built from a base, two flat additions and two percentage additions, applied in the order base, first
/// addition, first percentage, second addition, second percentage. Every change but <see cref="Reset"/> recomputes
/// <see cref="Value"/>; a new attribute reads 0 until the first change.
/// </summary>
public abstract class NumberAttribute<T>
    where T : struct, INumber<T>
{
    protected NumberAttribute(T baseValue) => BaseValue = baseValue;

    public T Value { get; set; }

    public T BaseValue { get; set; }

    public T Addition0 { get; set; }

    /// <summary>Percent added after <see cref="Addition0"/>: 50 makes the sum so far 1.5 times.</summary>
    public int PctAddion0 { get; set; }

    public T Addition1 { get; set; }

    /// <summary>Percent added after <see cref="Addition1"/>.</summary>
    public int PctAddion1 { get; set; }

    /// <summary>Every part and the value back to 0.</summary>
    public void Reset()
    {
        Value = BaseValue = Addition0 = Addition1 = T.Zero;
        PctAddion0 = PctAddion1 = 0;
    }

    public void SetBaseValue(T value)
    {
        BaseValue = value;
        UpdateValue();
    }

    public void UpdateValue() => Value = Compute();

    public void ModifyValue(T change)
    {
        BaseValue += change;
        UpdateValue();
    }

    public void ModifyAddition0(T change)
    {
        Addition0 += change;
        UpdateValue();
    }

    public void ModifyAddition1(T change)
    {
        Addition1 += change;
        UpdateValue();
    }

    public void ModifyPctAddition0(int change)
    {
        PctAddion0 += change;
        UpdateValue();
    }

    public void ModifyPctAddition1(int change)
    {
        PctAddion1 += change;
        UpdateValue();
    }

    /// <summary>The value of the parts as they stand.</summary>
    protected abstract T Compute();
}
