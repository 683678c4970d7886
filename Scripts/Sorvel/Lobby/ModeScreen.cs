namespace Game.Sorvel;

/// <summary>The screen that a mode shows while it lasts. One that arrives after its mode has ended is closed at once.</summary>
sealed class ModeScreen<T>(Func<Task<T>> open, Action<T> close) where T : Component
{
    T? shown;
    int request;

    /// <summary>The screen, or none when it is no longer wanted.</summary>
    public async Task<T?> Open()
    {
        var own = ++request;
        var opened = await open();
        if (!opened.Exists())
            return null;
        if (own == request)
            return shown = opened;

        close(opened);
        return null;
    }

    public void Close()
    {
        request++;
        if (shown.Exists())
            close(shown);
        shown = null;
    }
}
