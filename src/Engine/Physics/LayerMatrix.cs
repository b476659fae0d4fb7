namespace Engine.Physics;

/// <summary>Which layers collide with which: a symmetric 32 × 32 table kept as one bit mask per layer. All pairs collide at first.</summary>
internal sealed class LayerMatrix
{
    private readonly int[] _masks = Enumerable.Repeat(Layers.AllMask, Layers.Count).ToArray();

    /// <summary>The layers that <paramref name="layer"/> collides with.</summary>
    public int MaskOf(int layer) => _masks[layer];

    public bool Get(int a, int b) => Layers.Contains(_masks[a], b);

    /// <summary>Sets both directions; returns whether anything changed.</summary>
    public bool Set(int a, int b, bool collide)
    {
        if (Get(a, b) == collide)
        {
            return false;
        }

        if (collide)
        {
            _masks[a] |= 1 << b;
            _masks[b] |= 1 << a;
        }
        else
        {
            _masks[a] &= ~(1 << b);
            _masks[b] &= ~(1 << a);
        }

        return true;
    }
}
