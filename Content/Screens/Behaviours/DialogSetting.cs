using Game.Sorvel;
using VaxoFramework.Managers;

namespace Content;

/// <summary>Suits the box of a dialog to the language and the scene in which it is spoken.</summary>
sealed class DialogSetting : UiComponent
{
    // A line goes soon after it is typed, so it is typed no faster than it is read.
    const float LettersPerSecond = 18, IdeographsPerSecond = 6;

    const float PopSeconds = 0.3f;

    bool inLobby;

    /// <summary>
    /// Keeps the scene as it is while the farmer speaks: the lobby for the hand that comes next, and the board for the frame.
    /// So a lesson on the board ends only with the tap that it asks for, before any win can take the player away from it.
    /// </summary>
    public SceneObject Shield { get; set; } = null!;

    protected override void OnStart()
    {
        inLobby = UIManager.GetInst().FrontUi.GetBelow<LobbyUi>().Any();
        var isChinese = LocalizationManager.GetInst().currentLanguageCode == LocalizationManager.ChineseCode;
        var typewriter = Object.GetBelow<Typewriter>().Single();
        typewriter.CharactersPerSecond = isChinese ? IdeographsPerSecond : LettersPerSecond;
        Object.TweenScale(0, PopSeconds).From().Eased(Ease.OutBack).IgnoreTimeScale();
    }

    protected override void OnLateUpdate()
    {
        if (ShapeAdapter.IsWide)
            Rect.Pin(Anchor.BottomLeft, Gap.Large, inLobby ? LobbyHud.WideFooter : Gap.Large);
        else
            Rect.Pin(Anchor.Bottom, y: inLobby ? LobbyHud.NarrowFooter : Gap.Small);
    }
}
