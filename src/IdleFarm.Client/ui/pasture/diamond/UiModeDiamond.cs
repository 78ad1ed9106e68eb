using System.Globalization;
using CommunityToolkit.Mvvm.Input;
using IdleFarm.Engine.Diagnostics;
using Vk;

namespace IdleFarm.Client;

/// <summary>The invitation rewards tab's view model: the page shown, its page text and the claim command.</summary>
public class UiModeDiamond : UiModeBase
{
    /// <summary>Slots on a page, and the pages there are.</summary>
    public const int PageSize = 8;
    public const int Pages = 8;

    public int page = 1;
    public int maxpage = 1;
    string txtPage = "";
    readonly RelayCommand<int> commandClick;

    public UiModeDiamond() => commandClick = new RelayCommand<int>(OnClickBtnBuy);

    public string TxtPage
    {
        get => txtPage;
        set => SetProperty(ref txtPage, value);
    }

    public RelayCommand<int> ClickBtn => commandClick;

    public void ShowUi(bool active) => ShowUi<UiDiamond>(active);

    public void OnClickInvitation()
    {
        Log.Info("邀请");
        UiCenter.Instance.ShowInviteFriends();
    }

    public void OnClickReward()
    {
        Log.Info("领取邀请礼包");
        GameMng.Instance.AsyncDiamondRecGift();
    }

    public void OnClickLeft()
    {
        if (page - 1 < 1)
            return;
        page -= 1;
        GameMng.Instance.AsyncInfoDiamond(true, page, PageSize, false);
    }

    public void OnClickRight()
    {
        if (page + 1 > Pages)
            return;
        page += 1;
        GameMng.Instance.AsyncInfoDiamond(true, page, PageSize, false);
    }

    public void OnClickBtnBuy(int index)
    {
        Log.Info("btn is click " + index);
        GameMng.Instance.AsyncDiamondRecReward(index);
    }

    /// <summary>Draws page <paramref name="PageCur"/> of the record, then takes it as the page shown.</summary>
    public void UpdataViewMode(int PageCur, InfoDiamond info)
    {
        UiMng.Instance.GetUI<UiDiamond>()?.myInit(PageCur, info);
        TxtPage = string.Format(CultureInfo.InvariantCulture, "第{0}页/共{1}页", PageCur, Pages);
        page = PageCur;
    }
}
