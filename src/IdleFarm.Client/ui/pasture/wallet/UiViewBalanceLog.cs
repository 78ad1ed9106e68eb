/*
 * Loads and lists the balance changes. myInit starts Load, which requests page 1 with 20 entries,
 * then reads the last answer kept in AppData and makes one row per entry.
 */
using IdleFarm.Engine.Scene;
using Vk;

namespace IdleFarm.Client;

/// <summary>The balance log: the latest twenty changes of the cash balance, newest first as the server sends them.</summary>
public partial class UiViewBalanceLog : UiBase
{
    public SceneObject TranBalanceRoot = null!;

    /// <summary>The row template's path.</summary>
    public string PrefabBlanceLog = UiItemBalanceLog.TemplatePath;

    public UiNavigation navi = null!;

    public override string Title => "余额详情";

    public void myInit(InfoMyBalance? info) => GameMng.Act(Load);

    async Task Load()
    {
        var web = AppData.Instance.webUtil;
        if (web != null)
            await web.SendFormRequest(AppData.API.ReqMyBalanceLog, "page=" + "1" + "&size=" + "20", GameMng.Instance.AwaitMyBalanceLog, isLogin: false);
        var logs = AppData.Instance.mInfoMybalanceLog;
        // Old rows are cleared only when there are entries to replace them, so an empty answer
        // leaves the list as it was.
        if (logs.Count > 0 && logs[^1].data is { Count: > 0 } rows)
        {
            Clear();
            for (var i = 0; i < rows.Count; i++)
            {
                var row = Templates.Instantiate(PrefabBlanceLog, TranBalanceRoot).GetComponent<UiItemBalanceLog>()!;
                row.myInit(i, rows[i]);
            }
        }
        // No page follows this one.
        navi.BtnNext.Interactable = false;
    }

    public void Clear()
    {
        // Iterates over a copy, because destroying a child changes the collection being walked.
        foreach (var child in TranBalanceRoot.Children.ToArray())
            World.DestroyNow(child);
    }
}
