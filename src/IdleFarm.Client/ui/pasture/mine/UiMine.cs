using System.Globalization;
using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Widgets;
using Vk;

namespace IdleFarm.Client;

/// <summary>
/// The profile tab: the player's card, the dividend-pig progress, the invite code, the cash balance and
/// the QQ group, with the ways into the wallet, invitations and the settings-style pages it holds.
/// </summary>
public partial class UiMine : UiBase
{
    public Text TxtUserName = null!;
    public Text TxtUserID = null!;
    public Image ImgUserIcon = null!;
    public Text TxtUserAccountNum = null!;
    public Text TxtGuaranteePigLevel = null!;
    public Slider SliderPig = null!;
    public Text TxtSliderPig = null!;
    public Text TxtYaoQingMa = null!;
    public Text TxtMoney = null!;
    public Text TxtQQ = null!;
    public Button BtnPig = null!;
    public Button BtnShiMingRenZheng = null!;
    public Button BtnInvitate = null!;
    public Button BtnMoney = null!;
    public Button BtnSetting = null!;
    public Button BtnHelp = null!;
    public Button BtnHowToPlay = null!;
    public Button BtnTip = null!;

    public UiViewBalance CompUiViewBalance = null!;
    public UiViewBalanceLog CompUiViewBalanceLog = null!;
    public UiViewSetting CompUiViewSetting = null!;
    public UiViewHelp CompUiViewHelp = null!;
    public UiViewHowToPlay CompUiViewHowToPlay = null!;
    public UiViewPrivacy CompUiViewPrivacy = null!;
    public UiViewSocialAccount CompUiViewSocicalAccount = null!;
    public UiViewUserArgement CompUiViewUserArgu = null!;
    public UiViewPolicy CompUiViewPolicy = null!;

    public BindingSet<UiModeMine>? bindingSet;

    /// <summary>The pages, in the order they sit under the navigation bar.</summary>
    public IEnumerable<UiBase> Pages =>
    [
        CompUiViewBalance, CompUiViewBalanceLog, CompUiViewSetting, CompUiViewHelp, CompUiViewHowToPlay,
        CompUiViewPrivacy, CompUiViewSocicalAccount, CompUiViewUserArgu, CompUiViewPolicy,
    ];

    protected override void MyAwake()
    {
        base.MyAwake();
        // The pages live on the popup layer beneath the bar, so they cover the tab bar and a tab
        // switch cannot leave a page open without its profile.
        var bar = UiNavigation.Bar;
        foreach (var page in Pages)
        {
            page.Object.SetParent(bar.Object.Parent);
            page.Object.SetActive(false);
            switch (page)
            {
                case UiViewBalance p: p.navi = bar; break;
                case UiViewBalanceLog p: p.navi = bar; break;
                case UiViewSetting p: p.navi = bar; break;
                case UiViewHelp p: p.navi = bar; break;
                case UiViewHowToPlay p: p.navi = bar; break;
                case UiViewPrivacy p: p.navi = bar; break;
                case UiViewSocialAccount p: p.navi = bar; break;
                case UiViewUserArgement p: p.navi = bar; break;
                case UiViewPolicy p: p.navi = bar; break;
            }
        }
    }

    public override void MyAwakeForMode(params object[] objs)
    {
        base.MyAwakeForMode(objs);
        bindingSet = new BindingSet<UiModeMine>(objs.Length > 0 ? objs[0] as UiModeMine : null);
        bindingSet.Click(BtnPig, vm => vm.OnBtnPig);
        bindingSet.Click(BtnInvitate, vm => vm.OnBtnInvitate);
        bindingSet.Click(BtnMoney, vm => vm.OnBtnMoney);
        bindingSet.Click(BtnShiMingRenZheng, vm => vm.OnBtnShiMingRenZheng);
        bindingSet.Click(BtnHelp, vm => vm.OnBtnHelp);
        bindingSet.Click(BtnHowToPlay, vm => vm.OnBtnHowToPlay);
        bindingSet.Click(BtnTip, vm => vm.OnBtnTip);
        bindingSet.Click(BtnSetting, vm => vm.OnBtnSetting);
        bindingSet.Build();
    }

    /// <summary>Fills the card from the balance, the stored player information and the game configuration.</summary>
    public void myInit(InfoMyBalance? info)
    {
        var d = AppData.Instance.mInfoMyInfomation?.data ?? new DataMyInformation();
        var c = DataMng.Instance.mInfoGameConfig.data;
        TxtUserName.Content = d.user_nickname;
        TxtUserID.Content = "ID：" + d.invite_code;
        TxtUserAccountNum.Content = Grade(d.grade).ToString(CultureInfo.InvariantCulture);
        TxtGuaranteePigLevel.Content = string.Format(CultureInfo.InvariantCulture, "{0}级必得分红猪", c.get_bonus_by_level);
        ResManager.Instance.ChangeImageSprite(ImgUserIcon, d.head_img);
        var (fill, percent) = PigProgress(d.user_level, c.get_bonus_by_level);
        SliderPig.Value = fill;
        TxtSliderPig.Content = string.Format(CultureInfo.InvariantCulture, "已完成{0}%", percent);
        TxtYaoQingMa.Content = "邀请码：" + d.invite_code;
        TxtMoney.Content = "￥" + (info?.data.user_money ?? "");
        // The wallet page shows the same balance; a new answer moves both.
        CompUiViewBalance.ShowBalance(info);
        TxtQQ.Content = "(QQ群：" + c.qq + ")";
    }

    /// <summary>The grade as a whole number, halves to the even neighbour; text that is no number counts as 0.</summary>
    public static int Grade(string? grade) =>
        float.TryParse(grade, NumberStyles.Float, CultureInfo.InvariantCulture, out var g) && float.IsFinite(g)
            ? (int)MathF.Round(g, MidpointRounding.ToEven)
            : 0;

    /// <summary>The slider's fill (at least 0.05) and the per cent done, rounded up; no configured level counts as done.</summary>
    public static (float Fill, int Percent) PigProgress(int level, int bonusLevel)
    {
        if (bonusLevel <= 0)
            return (1, 100);
        var ratio = (float)level / bonusLevel;
        // Whole numbers for the per cent: in floats 3 of 5 levels is 60.000004 and would read 61.
        var percent = level <= 0 ? 0 : (int)((level * 100L + bonusLevel - 1) / bonusLevel);
        return (MathF.Max(0.05f, ratio), percent);
    }

    /// <summary>After a log-out: no figure of the old account stays on the card, the wallet or the log.</summary>
    public void ForgetAccount()
    {
        foreach (var text in new[] { TxtUserName, TxtUserID, TxtUserAccountNum, TxtSliderPig, TxtYaoQingMa, TxtMoney })
            text.Content = "";
        ImgUserIcon.Sprite = null;
        SliderPig.Value = 0;
        CompUiViewBalance.ShowBalance(null);
        CompUiViewBalanceLog.Clear();
    }
}
