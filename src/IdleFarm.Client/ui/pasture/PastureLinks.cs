using Vk;

namespace IdleFarm.Client;

/// <summary>The pasture screens' and actions' calls into the shell and the farm, gathered in one place.</summary>
public static class PastureLinks
{
    /// <summary>Fills and shows the general dialog.</summary>
    public static void Dialog(DialogType type, string title, string name, string detail, string imgName, string iconName, DialogBtnOptions? options) =>
        UiMng.Instance.GetUI<UiDialog>()?.myInit(type, title, name, detail, imgName, iconName, options);

    public static void HideDialog() => UiModeMng.Instance.mDialog.HideUi();

    /// <summary>The farm header follows the figures an answer brings.</summary>
    public static UiModeNongChang Farm => UiModeMng.Instance.mNongChang;

    public static UiModeMain Tabs => UiModeMng.Instance.mMain;
}
