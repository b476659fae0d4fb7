/// <summary>
/// A <see cref="NumberAttribute{T}"/> of whole numbers: the base, first addition and first percentage are multiplied
/// in whole numbers, the rest is done in floats and the result truncated toward zero (11 × 150 % gives 16).
/// </summary>
public sealed class IntAttribute(int baseValue) : NumberAttribute<int>(baseValue)
{
    protected override int Compute() =>
        (int)(((((BaseValue + Addition0) * (100 + PctAddion0)) / 100f) + Addition1) * (100 + PctAddion1) / 100f);
}
