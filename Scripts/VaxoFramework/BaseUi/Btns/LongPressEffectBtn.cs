/*
 * Turns the events of the LongPressButton on the same object into movement, glow and a sprite
 * blend on its ButtonBg child. OnStart finds the parts and subscribes, so the public methods need
 * it to have run. A press lowers the face, each held frame raises blend and glow, and a cancel
 * undoes all three.
 */
namespace VaxoFramework.BaseUI;

/// <summary>Shows the hold of the long-press button on its object: the face sinks, glows and changes.</summary>
public sealed class LongPressEffectBtn : Component
{
    public const string NormalTexture = "_NormalTex", TriggeredTexture = "_TriggeredTex", Progress = "_Progress";

    const float PressedY = -20, TriggeredY = -25;
    const float MoveSeconds = 0.1f;
    const float FullGlow = 0.5f;

    public Sprite? normalBg;
    public Sprite? longPressBg;

    Image glowImg = null!, bgImg = null!;
    BlendMaterial imgMat = null!;
    LongPressButton btn = null!;

    public LongPressButton LongPressButton => btn;

    public void OnChangeToNormal()
    {
        MoveTo(0);
        imgMat.SetFloat(Progress, 0);
    }

    public void OnChangeToActive()
    {
        imgMat.SetFloat(Progress, 1);
        bgImg.Object.LocalPosition = new(0, PressedY, 0);
        SetGlow(0);
    }

    public void DisableBtn(bool withAni)
    {
        if (withAni)
            MoveTo(PressedY);
        else
            bgImg.Object.LocalPosition = new(0, PressedY, 0);
        imgMat.SetFloat(Progress, 0);
        btn.Interactable = false;
    }

    public void EnableBtn()
    {
        MoveTo(0);
        btn.Interactable = true;
        // Raises the button's event, which comes back to OnChangeToNormal here and sets the blend
        // to 0.
        btn.ChangeToNormal();
    }

    protected override void OnStart()
    {
        (bgImg, glowImg) = (Object.Require<Image>("ButtonBg"), Object.Require<Image>("ButtonBg/Glow"));
        // Works on a copy, so this button's progress stays off other images that use the same
        // material.
        bgImg.Material = imgMat = bgImg.Material?.Copy() ?? new(NormalTexture, TriggeredTexture, Progress);
        imgMat.SetTexture(NormalTexture, normalBg);
        imgMat.SetTexture(TriggeredTexture, longPressBg);

        btn = Object.Require<LongPressButton>();
        btn.OnLongPress += OnLongPress;
        btn.OnProgressChange += ChangeEffectProgress;
        btn.OnButtonDown += OnButtonDown;
        btn.OnChangeToNormal += OnChangeToNormal;
        btn.OnProgressCancel += OnProgressCancel;
        btn.Clicked += OnClick;
    }

    void OnButtonDown() => MoveTo(PressedY);

    void ChangeEffectProgress(float progress)
    {
        imgMat.SetFloat(Progress, progress);
        // The last frame of a hold can overshoot: 2.1 of 2 seconds gives 1.05, clamped to 1, so
        // glow peaks at 0.5.
        SetGlow(Math.Clamp(progress, 0, 1) * FullGlow);
    }

    void OnLongPress()
    {
        // Dips to -25 and returns to where it began, so the face stays down.
        MoveTo(TriggeredY).Loop(2, LoopType.Yoyo);
        SetGlow(0);
    }

    void OnClick() => ChangeEffectProgress(0);

    void OnProgressCancel()
    {
        SetGlow(0);
        OnChangeToNormal();
    }

    ValueTween MoveTo(float y) => bgImg.Object.TweenLocalY(y, MoveSeconds);

    void SetGlow(float alpha) => glowImg.Color = glowImg.Color with { A = alpha };
}
