using VaxoFramework.Util;

namespace VaxoFramework.Guides;

/// <summary>A step that frames a part of the screen, and lasts until the player clicks its object in the scene.</summary>
public sealed class ObjClickGuide : GuideSeqExecuter
{
    const string FrameKey = "ObjClickGuideFrame";

    GuideObjFrame? frame;
    SceneObject? target;

    public override bool OnEvent(Dictionary<string, object?> param)
    {
        var accepted = base.OnEvent(param);
        if (!accepted || param.GetValueOrDefault(guideSeqConfig.objClickKey ?? "") is not { } value)
            return accepted;
        if ((value is SceneObject clicked ? clicked.Name : value.ToString()) != guideSeqConfig.objClickObjVal)
            return true;

        frame?.KillTween();
        GuideSeqFinish();
        return false;
    }

    protected override async Task StartSeq0()
    {
        if ((frame = await Show<GuideObjFrame>(FrameKey)) is null)
            return;
        frame.rectTransform.Size = GameUtil.StringToVector2(guideSeqConfig.objClickImgSize);
        frame.rectTransform.AnchoredPosition = GameUtil.StringToVector2(guideSeqConfig.objClickImgPos);
        await Watch(guideSeqConfig.objClickObjVal, CanBeClicked);
    }

    // A part of an object is clicked through the collider of the object that holds it. One that the camera has turned or
    // moved from can be brought back into sight by the player, whose scene takes input; one under the canvas cannot.
    bool CanBeClicked()
    {
        if (target is not { ActiveInScene: true })
            target = SceneObject.FindActive(guideSeqConfig.objClickObjVal ?? "");
        if (target?.GetAbove<BoxCollider>() is not { } collider)
            return false;

        var seen = Camera.Main!.WorldToScreen(collider.Object.ToWorld(collider.Center));
        return seen.Z <= 0 || !Screen.SafeArea.Contains(seen.AsVector2()) || !Ui.CheckUiOverlay(seen.AsVector2());
    }
}
