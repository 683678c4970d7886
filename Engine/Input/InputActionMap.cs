/*
 * Turns a JSON description into a group of actions that are switched on and off together. FromJson
 * picks one map, sorts its bindings by action name and builds each InputAction from its processor
 * and bindings. A value passes through the binding's processor first and the action's second;
 * button actions use neither.
 */
using System.Globalization;
using System.Text.Json;

namespace Engine;

/// <summary>A named group of actions, all switched off at first.</summary>
public sealed class InputActionMap
{
    readonly List<InputAction> actions;

    InputActionMap(List<InputAction> actions) => this.actions = actions;

    /// <summary>The action of that name; fails when there is none.</summary>
    public InputAction this[string name] =>
        actions.Find(action => action.Name == name) ?? throw new KeyNotFoundException($"There is no action '{name}'.");

    /// <summary>
    /// Reads one map of a description. Members other than these are ignored:
    /// <code>
    /// { "maps": [{ "name",
    ///     "actions": [{ "name", "type", "processors", "initialStateCheck" }],
    ///     "bindings": [{ "action", "path", "processors", "parts": { "up": path, … } }] }] }
    /// </code>
    /// </summary>
    public static InputActionMap FromJson(string json, string mapName)
    {
        // Everything is read before the document is disposed: ToLookup and ConvertAll run at once,
        // and the actions keep no JsonElement.
        using var document = JsonDocument.Parse(json);
        var map = Items(document.RootElement, "maps").Find(each => Text(each, "name") == mapName);
        // Find answers with a default element, whose kind is Undefined, when no name matches.
        if (map.ValueKind == JsonValueKind.Undefined)
            throw new KeyNotFoundException($"There is no action map '{mapName}'.");

        // An action that no binding names gets an empty list from the lookup, not an error.
        var bindings = Items(map, "bindings").ToLookup(binding => Text(binding, "action"), ReadBinding);
        return new(Items(map, "actions").ConvertAll(action => new InputAction(
            Text(action, "name"),
            isButton: Text(action, "type") == "Button",
            checksInitialState: action.TryGetProperty("initialStateCheck", out var check) && check.GetBoolean(),
            Processor(Text(action, "processors")),
            [.. bindings[Text(action, "name")]])));
    }

    public void Enable() => actions.ForEach(action => action.Enable());

    public void Disable() => actions.ForEach(action => action.Disable());

    static InputBinding ReadBinding(JsonElement binding) => new(
        Text(binding, "path"),
        Processor(Text(binding, "processors")),
        binding.TryGetProperty("parts", out var parts)
            ? [.. parts.EnumerateObject().Select(part => (part.Value.GetString() ?? "", Direction(part.Name)))]
            : []);

    /// <summary>
    /// Held parts are summed, so up with right gives (1, 1), and left with right cancels to zero.
    /// </summary>
    static Vector2 Direction(string part) => part switch
    {
        "up" => Vector2.UnitY,
        "down" => -Vector2.UnitY,
        "left" => -Vector2.UnitX,
        "right" => Vector2.UnitX,
        _ => throw new FormatException($"'{part}' is no direction."),
    };

    /// <summary>
    /// "ScaleVector2(x=2,y=3)" splits into ScaleVector2, x, 2, y, 3 and an empty piece after the
    /// bracket; with y before x it matches no case and throws. Zero skips Normalize, which would
    /// turn it into NaN.
    /// </summary>
    static Func<Vector2, Vector2> Processor(string text) => text.Split(['(', '=', ',', ')']) switch
    {
        [""] => value => value,
        ["NormalizeVector2"] => value => value == Vector2.Zero ? value : Vector2.Normalize(value),
        ["ScaleVector2", "x", var x, "y", var y, ""] => Scaling(new(Number(x), Number(y))),
        _ => throw new FormatException($"'{text}' is no processor."),
    };

    static Func<Vector2, Vector2> Scaling(Vector2 factor) => value => value * factor;

    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// A missing array throws here, whereas Text reads a missing or null string as empty.
    /// </summary>
    static List<JsonElement> Items(JsonElement owner, string name) => [.. owner.GetProperty(name).EnumerateArray()];

    static string Text(JsonElement owner, string name) => owner.TryGetProperty(name, out var text) ? text.GetString() ?? "" : "";
}
