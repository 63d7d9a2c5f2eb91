namespace Platform.Physics;

/// <summary>Which layers see each other (symmetric, 32 x 32).</summary>
public sealed class LayerMatrix
{
    private readonly uint[] _rows = new uint[32];

    public static LayerMatrix AllCollide()
    {
        var m = new LayerMatrix();
        for (var i = 0; i < 32; i++) m._rows[i] = uint.MaxValue;
        return m;
    }

    public bool Collides(int a, int b) => (_rows[a & 31] & (1u << (b & 31))) != 0;

    public void Set(int a, int b, bool collide)
    {
        if (collide) { _rows[a] |= 1u << b; _rows[b] |= 1u << a; }
        else { _rows[a] &= ~(1u << b); _rows[b] &= ~(1u << a); }
    }
}
