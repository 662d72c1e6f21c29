namespace Tarvix.Game;

/// <summary>Knuth's subtractive generator. A saved rival's arena is rebuilt from its draws, so they must never change.</summary>
public sealed class SeededRandom
{
    private const int Size = 55;

    // Element 0 is unused.
    private readonly int[] _state = new int[Size + 1];
    private int _inext;
    private int _inextp = 21;

    public SeededRandom(int seed)
    {
        var mj = 161803398 - (seed == int.MinValue ? int.MaxValue : Math.Abs(seed));
        var mk = 1;
        _state[Size] = mj;
        for (var i = 1; i < Size; i++)
        {
            _state[21 * i % Size] = mk;
            (mj, mk) = (mk, Subtract(mj, mk));
        }
        for (var pass = 0; pass < 4; pass++)
        {
            for (var i = 1; i <= Size; i++)
                _state[i] = Subtract(_state[i], _state[1 + (i + 30) % Size]);
        }
    }

    /// <summary>From 0 up to, but not including, 1.</summary>
    public double NextDouble()
    {
        _inext = _inext % Size + 1;
        _inextp = _inextp % Size + 1;
        var sample = Subtract(_state[_inext], _state[_inextp]);
        if (sample == int.MaxValue)
            sample--;
        _state[_inext] = sample;
        return sample * (1.0 / int.MaxValue);
    }

    public int Next(int maxExclusive) => (int)(NextDouble() * maxExclusive);

    public int Next(int min, int maxExclusive) => Next(maxExclusive - min) + min;

    /// <summary>One draw, blended in single precision.</summary>
    public float Between(float min, float max) => Calc.Lerp(min, max, (float)NextDouble());

    private static int Subtract(int a, int b) => unchecked(a - b) is var result && result < 0 ? result + int.MaxValue : result;
}
