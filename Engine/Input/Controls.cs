/*
 * Input reports and bindings meet through these paths: InputBinding.Hears compares them exactly,
 * case included, so an action is not notified through a binding that spells its path differently.
 */
namespace Engine;

/// <summary>The paths by which bindings name the controls.</summary>
static class Controls
{
    public const string MousePosition = "<Mouse>/position";
    public const string MouseDelta = "<Mouse>/delta";
    public const string MousePress = "<Mouse>/press";
    public const string MouseScroll = "<Mouse>/scroll";
    public const string TouchPosition = "<Touchscreen>/position";
    public const string TouchDelta = "<Touchscreen>/delta";
    public const string TouchPress = "<Touchscreen>/touch*/Press";

    public static string Key(string name) => $"<Keyboard>/{name}";
}
