using CommunityToolkit.Mvvm.Input;
using IdleFarm.Engine.Diagnostics;
using Vk;

namespace IdleFarm.Client;

/// <summary>The shop tab's view model: one buy command, whose parameter is the slot's index.</summary>
public class UiModeShop : UiModeBase
{
    readonly RelayCommand<int> commandClick;

    public UiModeShop() => commandClick = new RelayCommand<int>(OnClickBtnBuy);

    public RelayCommand<int> ClickBtn => commandClick;

    public void ShowUi(bool active) => ShowUi<UiShop>(active);

    public void UpdataViewMode(InfoAllShop info) => UiMng.Instance.GetUI<UiShop>()?.myInit(info);

    public void OnClickBtnBuy(int index)
    {
        Log.Info("btn is click " + index);
        GameMng.Instance.AsyncBuyInShop(index);
    }
}
