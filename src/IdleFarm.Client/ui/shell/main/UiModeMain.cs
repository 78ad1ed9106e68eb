using IdleFarm.Engine.Diagnostics;
using Vk;

namespace IdleFarm.Client;

/// <summary>
/// The main tab bar: five tab flags, each bound both ways to its toggle, and the farm tab's switch
/// between the farm and the pasture. Code switches tabs by clearing the flag it leaves, then setting
/// the one it opens.
/// </summary>
public class UiModeMain : UiModeBase
{
    public const string FarmOff = "Texture/农场1";
    public const string FarmNext = "Texture/农场2";
    public const string PastureNext = "Texture/牧场2";

    public bool isNongchang;

    /// <summary>True: the farm tab's next switch-on shows the farm; false: the pasture.</summary>
    public bool bSwitch = true;

    public bool isDiamond;
    public bool isShop;
    public bool isFenhong;
    public bool isMine;

    public bool IsNongchang
    {
        get => isNongchang;
        set => SetProperty(ref isNongchang, value);
    }

    public bool IsDiamond
    {
        get => isDiamond;
        set => SetProperty(ref isDiamond, value);
    }

    public bool IsShop
    {
        get => isShop;
        set => SetProperty(ref isShop, value);
    }

    public bool IsFenhong
    {
        get => isFenhong;
        set => SetProperty(ref isFenhong, value);
    }

    public bool IsMine
    {
        get => isMine;
        set => SetProperty(ref isMine, value);
    }

    public void ShowUi() => UiMng.Instance.ShowUi<UiMain>(this);

    public void OnTogNongChang(bool isOn)
    {
        Log.Info("1");
        var bar = UiMng.Instance.GetUI<UiMain>();
        if (!isOn)
        {
            bSwitch = true;
            ShellLinks.ShowFarm(false);
            ShellLinks.HidePasture();
            bar?.ImgBg.Sprite = ResManager.Instance.GetRes<IdleFarm.Engine.Assets.Sprite>(FarmOff);
            return;
        }
        PlayTab();
        string picture;
        if (bSwitch)
        {
            ShellLinks.LoadFarm();
            ShellLinks.HidePasture();
            picture = PastureNext;
        }
        else
        {
            UiCenter.Instance.ShowPasture();
            picture = FarmNext;
        }
        bar?.ImgCheck.Sprite = ResManager.Instance.GetRes<IdleFarm.Engine.Assets.Sprite>(picture);
        bSwitch = !bSwitch;
    }

    public void OnTogDiamond(bool isOn)
    {
        PlayTab();
        ShellLinks.ShowDiamonds(isOn);
    }

    public void OnTogShop(bool isOn)
    {
        Log.Info("3");
        PlayTab();
        ShellLinks.ShowShop(isOn);
    }

    public void OnTogPig(bool isOn)
    {
        Log.Info("4");
        PlayTab();
        ShellLinks.ShowPigs(isOn);
    }

    public void OnTogMine(bool isOn)
    {
        Log.Info("5");
        PlayTab();
        ShellLinks.ShowMine(isOn);
    }

    static void PlayTab() => AppData.Instance.musicUtil?.CommonAudioPlay(AppData.AudioType.CloseTab);
}
