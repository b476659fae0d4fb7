/// <summary>A <see cref="NumberAttribute{T}"/> of floats, computed in floats.</summary>
public sealed class FloatAttribute(float baseValue) : NumberAttribute<float>(baseValue)
{
    protected override float Compute() =>
        (((BaseValue + Addition0) * (100 + PctAddion0) / 100f) + Addition1) * (100 + PctAddion1) / 100f;
}
