using IdleFarm.Engine.Widgets;

namespace IdleFarm.Client;

/// <summary>The double-income offer: the toast with a clock whose remaining time is refreshed once a second.</summary>
public partial class UiPopUpDoubleTime : UiToast
{
    /// <summary>Raised on every tick; runs the view model's refresh action.</summary>
    public UiEvent mDelTime = new();

    public override void MyAwakeForMode(params object[] objs)
    {
        base.MyAwakeForMode(objs);
        InvokeRepeating("CoutDown", CoutDown, 0, 1);
        // The refresh action is read at each tick, so a later opening's record is the one counted down.
        bindingSet!.Call(a => mDelTime.AddListener(a), a => mDelTime.RemoveListener(a), vm => vm.OnUpdataTips);
        bindingSet.Build();
    }

    /// <summary>One tick; while the popup is hidden it leaves the shared texts to the toast.</summary>
    public void CoutDown()
    {
        if (Object.ActiveInHierarchy)
            mDelTime.Invoke();
    }
}
