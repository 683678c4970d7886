/*
 * Collects log lines while enabled and draws them, with the button groups, on the overlay.
 * Log.Written feeds HandleLog, which maintains the lines and the scroll position; OnOverlay draws
 * from that state and changes it in the same pass, since each button call also reports a press.
 * Groups live in two dictionaries under the same names, one for the buttons and one for open or
 * closed, and AddButtonGroup writes both together.
 */
namespace VaxoFramework.Utils;

/// <summary>The debug console: the last lines of the log, and groups of buttons that any part of the game may add.</summary>
public sealed class DebugLogDisplay : Component
{
    const int MostLines = 100, LineHeight = 40;
    const int Margin = 10, LogTop = 50, ScrollBarWidth = 20;
    const int GroupsLeft = 430, SquareSize = 120;

    static readonly Rect LogsButton = new(10, 10, 120, 60);
    static readonly Rect AutoScrollButton = new(140, 10, 150, 60);
    static readonly Rect ClearButton = new(300, 10, 120, 60);

    readonly List<string> logMessages = [];
    readonly OverlayStyle backgroundStyle = new(FontSize: 0, Color.White, Color.Black.Fade(0.5f));
    readonly OverlayStyle logStyle = new(FontSize: 48, Color.White);
    readonly OverlayStyle buttonStyle = OverlayStyle.Button with { FontSize = 24 };
    readonly OrderedDictionary<string, OrderedDictionary<string, Action>> buttonGroups = [];
    /// <summary>
    /// Needs a key for each group in buttonGroups, since DrawGroups looks names up here without a
    /// test.
    /// </summary>
    readonly Dictionary<string, bool> groupVisibility = [];
    Vector2 scrollPosition;
    bool showLogs;
    bool autoScroll = true;

    /// <summary>The lines that it holds, oldest first.</summary>
    public IReadOnlyList<string> Lines => logMessages;

    /// <summary>Adds a button, or gives the one of that name a new action. A new group begins closed.</summary>
    public void AddButtonGroupFunction(string groupName, string buttonName, Action action)
    {
        // Only for a missing group, as AddButtonGroup would replace the buttons and close it.
        if (!buttonGroups.ContainsKey(groupName))
            AddButtonGroup(groupName, []);
        buttonGroups[groupName][buttonName] = action;
    }

    /// <summary>Sets all the buttons of a group, and closes it.</summary>
    public void AddButtonGroup(string groupName, OrderedDictionary<string, Action> buttons) =>
        (buttonGroups[groupName], groupVisibility[groupName]) = (buttons, false);

    public void HandleLog(string message, string stackTrace, LogType type)
    {
        logMessages.Add($"[{type}] {message}");
        if (logMessages.Count > MostLines)
            logMessages.RemoveAt(0);
        // The full height of the content, so 12 lines give 480. While auto scroll is on, each new
        // line overrides a manual scroll.
        if (autoScroll)
            scrollPosition = new(0, logMessages.Count * LineHeight);
    }

    protected override void OnEnable() => Log.Written += HandleLog;

    protected override void OnDisable() => Log.Written -= HandleLog;

    protected override void OnOverlay()
    {
        // A press flips the flag through the XOR; the caption was chosen before that, so it
        // changes at the next draw.
        showLogs ^= Overlay.Button(LogsButton, showLogs ? "Hide Logs" : "Show Logs", buttonStyle);
        autoScroll ^= Overlay.Button(AutoScrollButton, autoScroll ? "Auto Scroll: On" : "Auto Scroll: Off", buttonStyle);
        if (Overlay.Button(ClearButton, "Clear Logs", buttonStyle))
        {
            logMessages.Clear();
            scrollPosition = Vector2.Zero;
        }

        DrawGroups();
        if (showLogs)
            DrawLog();
    }

    void DrawGroups()
    {
        foreach (var (column, name) in buttonGroups.Keys.Index())
            groupVisibility[name] ^= SquareButton(column, row: 0, $"{name}\n{(groupVisibility[name] ? "▼" : "?")}");

        // Over copies, since an action may add buttons.
        foreach (var (row, group) in buttonGroups.Where(group => groupVisibility[group.Key]).Index().ToList())
        {
            foreach (var (column, (name, action)) in group.Value.Index().ToList())
            {
                // Row 0 holds the group headings, and open groups fill the rows from 1 without
                // gaps: if only the third is open, its buttons are in row 1.
                if (SquareButton(column, row + 1, name))
                    action();
            }
        }
    }

    bool SquareButton(int column, int row, string text)
    {
        const int Pitch = SquareSize + Margin;
        // The pitch is 130, so column 2, row 1 begins at (690, 140).
        return Overlay.Button(new(GroupsLeft + column * Pitch, Margin + row * Pitch, SquareSize, SquareSize), text, buttonStyle);
    }

    void DrawLog()
    {
        // On a screen 1080 high the box is 540 - 50 - 10 = 480 high, which is 12 lines.
        var box = new Rect(Margin, LogTop, Screen.Width - 2 * Margin, Screen.Height / 2 - LogTop - Margin);
        var lineWidth = box.Width - ScrollBarWidth;
        Overlay.Box(box, backgroundStyle);
        scrollPosition = Overlay.BeginScrollView(box, scrollPosition, new(0, 0, lineWidth, logMessages.Count * LineHeight));
        foreach (var (i, line) in logMessages.Index())
            Overlay.Label(new(Margin, i * LineHeight, lineWidth, LineHeight), line, logStyle);
        Overlay.EndScrollView();
    }
}
