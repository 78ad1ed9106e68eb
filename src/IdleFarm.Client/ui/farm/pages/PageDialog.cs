using Vk;

namespace IdleFarm.Client;

/// <summary>The general dialog as the farm's pages and their actions open it.</summary>
public static class PageDialog
{
    public static void Open(DialogType type, string title = "", string name = "", string detail = "", string imgName = "", string iconName = "", DialogBtnOptions? options = null) =>
        UiMng.Instance.GetUI<UiDialog>()?.myInit(type, title, name, detail, imgName, iconName, options);

    /// <summary>A short message that closes itself.</summary>
    public static void Toast(string text) => Open(DialogType.PromptToast, name: "<size=140>" + text + "</size>");

    /// <summary>Closes the dialog with its sound.</summary>
    public static void Close() => UiModeMng.Instance.mDialog.HideUi();
}
