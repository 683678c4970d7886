namespace Engine;

/// <summary>
/// Waits on the run's own clocks. Each lasts at least a frame, and ends whether or not its caller's object still exists.
/// </summary>
public static class Wait
{
    /// <summary>Waits in game time, which stands still while the time scale is 0.</summary>
    public static Task Milliseconds(int milliseconds) => Routines.After(milliseconds / 1000.0, realTime: false);

    public static Task RealMilliseconds(int milliseconds) => Routines.After(milliseconds / 1000.0, realTime: true);

    /// <summary>Lets a task run on by itself; if it fails, the failure goes to the log.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }
}
