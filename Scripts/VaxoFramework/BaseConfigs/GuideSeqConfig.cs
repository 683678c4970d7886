using Configs;

namespace BaseConfigs;

/// <summary>A step of a guide.</summary>
public sealed class GuideSeqConfig : TableConfig<GuideSeqConfig>
{
    public const string ID = nameof(id);
    public const string GUIDE_ID = nameof(guideId);
    public const string IDX = nameof(idx);
    public const string TYPE = nameof(type);
    public const string DIALOG_ID = nameof(dialogId);
    public const string UI_CLICK_PATH = nameof(uiClickPath);
    public const string UI_CLICK_OFFSET = nameof(uiClickOffset);
    public const string OBJ_CLICK_KEY = nameof(objClickKey);
    public const string OBJ_CLICK_OBJ_VAL = nameof(objClickObjVal);
    public const string OBJ_CLICK_IMG_POS = nameof(objClickImgPos);
    public const string OBJ_CLICK_IMG_SIZE = nameof(objClickImgSize);
    public const string NOT_BLOCK_EVENT_IDS = nameof(notBlockEventIds);
    public const string DELAY = nameof(delay);
    public const string DURATION = nameof(duration);

    public const int ID_MIN = 1, ID_MAX = 10;
    public const int GUIDE_ID_MIN = 1, GUIDE_ID_MAX = 4;
    public const int IDX_MIN = 1, IDX_MAX = 3;
    public const int TYPE_MIN = 1, TYPE_MAX = 4;
    public const int DIALOG_ID_MIN = 1, DIALOG_ID_MAX = 4;
    public const int DELAY_MIN = 0, DELAY_MAX = 300;
    public const int DURATION_MIN = 0, DURATION_MAX = 0;

    public int id { get; set; }
    public int guideId { get; set; }

    /// <summary>The step's place in its guide.</summary>
    public int idx { get; set; }

    /// <summary>1 waits for a click on the UI, 2 plays a dialog, 3 waits for a click on an object, 4 just waits.</summary>
    public int type { get; set; }

    /// <summary>The <see cref="DialogConfig.groudId"/> that a dialog step plays.</summary>
    public int dialogId { get; set; }

    /// <summary>The path of the UI element to click.</summary>
    public string? uiClickPath { get; set; }

    /// <summary>How far the hand is moved from its usual place beside that element, as "x,y".</summary>
    public string? uiClickOffset { get; set; }

    /// <summary>The key to look up in the payload of an object click.</summary>
    public string? objClickKey { get; set; }

    /// <summary>The value, or object name, under that key that ends the step.</summary>
    public string? objClickObjVal { get; set; }

    /// <summary>Where the object click's frame stands, as "x,y".</summary>
    public string? objClickImgPos { get; set; }

    /// <summary>The size of that frame, as "x,y".</summary>
    public string? objClickImgSize { get; set; }

    public string? notBlockEventIds { get; set; }

    /// <summary>Milliseconds before the step begins.</summary>
    public int delay { get; set; }

    /// <summary>Milliseconds that a plain wait lasts.</summary>
    public int duration { get; set; }
}
