namespace BubbleReef.Content.Art;

/// <summary>
/// A tiny seeded random source for scattering pebbles, bubbles and lumps: the same seed always
/// paints the same picture, on every machine and at every scale.
/// </summary>
internal sealed class Rng
{
    private uint _state;

    public Rng(uint seed)
    {
        _state = seed * 2654435761u ^ 0x9E3779B9u;
        if (_state == 0) _state = 1;
    }

    /// <summary>A number in [0, 1).</summary>
    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (_state & 0xFFFFFF) / 16777216f;
    }

    public float Range(float min, float max) => min + (max - min) * Next();

    public int Int(int minInclusive, int maxExclusive) =>
        Math.Min(maxExclusive - 1, minInclusive + (int)(Next() * (maxExclusive - minInclusive)));
}
