namespace Engine;

/// <summary>Shows a text in the label on its object, character by character. It runs on real time.</summary>
public sealed class Typewriter : Component
{
    float? typed;

    /// <summary>Raised once the whole text is shown.</summary>
    public event Action? TextShown;

    public float CharactersPerSecond { get; set; } = 30;

    public void ShowText(string text)
    {
        var label = Object.Require<Label>();
        (label.Text, label.VisibleCharacters, typed) = (text, 0, 0);
    }

    protected override void OnUpdate()
    {
        if (typed is null)
            return;

        var label = Object.Require<Label>();
        typed += CharactersPerSecond * Time.RealDelta;
        label.VisibleCharacters = (int)typed;
        if (typed < label.CharacterCount)
            return;
        (label.VisibleCharacters, typed) = (int.MaxValue, null);
        TextShown?.Invoke();
    }
}
