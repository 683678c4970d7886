namespace Configs;

/// <summary>A row of a table of static data. Rows are shared for the run, so nobody changes one.</summary>
public abstract class AbstractConfig
{
    Action? loadFinishCallback;

    /// <summary>The integer, boolean or text in the column of exactly this name; null when there is none.</summary>
    public virtual object? getFieldVal(string filedName) => null;

    /// <summary>Replaces all rows of this row's table with those in the JSON text.</summary>
    public virtual void LoadData(string data)
    {
    }

    /// <summary>Whether every column that the filter names holds an equal value of the same type.</summary>
    public bool isMatch(Dictionary<string, object?> param)
    {
        // Loading a map asks this of every row for every piece, and a query would leave garbage each time.
        foreach (var (column, wanted) in param)
        {
            if (getFieldVal(column) is not { } value || !value.Equals(wanted))
                return false;
        }

        return true;
    }

    /// <summary>Called once every table of its start-up step is read. Checks what the game cannot run without.</summary>
    /// <exception cref="InvalidDataException">It is missing. The message names the table and what it lacks.</exception>
    public virtual void CheckData()
    {
    }

    public void SetCallback(Action callback) => loadFinishCallback = callback;

    public void LoadFinish() => loadFinishCallback?.Invoke();
}
