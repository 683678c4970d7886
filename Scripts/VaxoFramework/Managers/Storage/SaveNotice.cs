using VaxoFramework.Localizes;

namespace VaxoFramework.Managers;

/// <summary>Tells the player, for as long as it lasts, that their progress cannot be saved.</summary>
public sealed class SaveNotice : Component
{
    public const string Term = "txtCannotSave";

    public SceneObject banner = null!;
    public Label text = null!;

    protected override void OnUpdate()
    {
        var shown = GameManager.Instance.Exists() &&
            GameManager.Instance.GetManager<DataManager>(typeof(DataManager), isBase: false) is { CanSave: false };
        if (banner.Active == shown)
            return;

        // In the language of the moment, which the banner, hidden until now, may have missed.
        if (shown)
            LocalizeText.LocalizeTextsByTerm(text, Term);
        banner.Active = shown;
    }
}
