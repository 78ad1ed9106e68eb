/*
 * Runs the wallet page. MyAwake ties each amount toggle to its index and the withdraw button to a
 * payment of the chosen amount; myInit shows the balance, pushes the page onto the navigation and
 * points the next button at the log page.
 */
using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Widgets;
using Vk;

namespace IdleFarm.Client;

/// <summary>The wallet: the cash balance and a withdrawal of one of six fixed amounts; next leads to the log.</summary>
public partial class UiViewBalance : UiBase
{
    public UiNavigation navi = null!;
    public Text TxtBalanceNum = null!;
    public Button BtnGetMoney = null!;
    public Toggle[] ArrToggle = [];
    public int CurIndex;
    public float[] CountMoney;

    public UiViewBalance() => CountMoney = [0.3f, 10, 20, 30, 50, 100];

    public override string Title => "钱包";

    public override string NextTitle => "余额详情";

    protected override void MyAwake()
    {
        base.MyAwake();
        for (var i = 0; i < ArrToggle.Length; i++)
        {
            // A copy per round, since the handler would otherwise see the loop's final value.
            var index = i;
            SettingsPages.Replace(ArrToggle[i].OnValueChanged, on =>
            {
                // Being switched off is ignored, so CurIndex keeps the last amount switched on.
                if (on)
                    CurIndex = index;
            });
        }
        SettingsPages.Replace(BtnGetMoney.OnClick, () =>
        {
            Log.Info("------------" + CurIndex);
            GameMng.Instance.AsyncWechatPay(CountMoney[CurIndex]);
        });
    }

    public void myInit(InfoMyBalance info)
    {
        navi.EnsureActive();
        ShowBalance(info);
        navi.Push(this);
        // The log page turns next off once loaded, so it is enabled again here.
        navi.BtnNext.Interactable = true;
        SettingsPages.Replace(navi.BtnNext.OnClick, () =>
        {
            var log = SettingsPages.Profile.CompUiViewBalanceLog;
            navi.Push(log);
            log.myInit(info);
        });
    }

    public void ShowBalance(InfoMyBalance? info) => TxtBalanceNum.Content = "￥" + (info?.data.user_money ?? "");
}
