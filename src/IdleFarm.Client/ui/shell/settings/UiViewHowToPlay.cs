using Vk;

namespace IdleFarm.Client;

/// <summary>How to play: a page of text on paper.</summary>
public partial class UiViewHowToPlay : UiBase
{
    public UiNavigation navi = null!;

    public override string Title => "玩法介绍";

    public void myInit()
    {
        navi.EnsureActive();
        navi.BtnNext.Interactable = false;
        navi.Push(this);
    }
}
