namespace Tests;

/// <summary>Gives the listed integers in turn, and the middle of any range of fractions.</summary>
public sealed class ScriptedRandom(params int[] script) : IRandom
{
    readonly Queue<int> draws = new(script);

    public bool IsSpent => draws.Count == 0;

    public int Range(int min, int max)
    {
        Assert.InRange(draws.Peek(), min, max - 1);
        return draws.Dequeue();
    }

    public float Range(float min, float max) => (min + max) / 2;
}
