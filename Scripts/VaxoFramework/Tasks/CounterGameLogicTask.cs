namespace VaxoFramework.Tasks;

/// <summary>A task of so many equal steps. Reaching the count does not finish it; its owner does.</summary>
public sealed class CounterGameLogicTask(int count) : GameLogicTask
{
    int currentCount;

    public void AddCount() => ChangeProgress((float)++currentCount / count);
}
