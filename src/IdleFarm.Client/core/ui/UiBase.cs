using IdleFarm.Client;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;

namespace Vk;

/// <summary>
/// Base of every classic screen and list row: a one-time set-up with the first show's arguments
/// (<see cref="Init"/>, <see cref="MyAwakeForMode"/>) and a one-time binding to a view model
/// (<see cref="SetVm"/>, <see cref="InitVm"/>, <see cref="BindVm"/>).
/// </summary>
public class UiBase : MyMonoBehavior
{
    /// <summary>The layer: 0 normal, 1 popup, 2 guide; set by the template.</summary>
    public int Type;

    /// <summary>Bound to a view model; only ever goes from false to true.</summary>
    public bool bBind;

    public bool HaveInitFirst;

    public bool HaveInitMode;

    /// <summary>A close button slot for screens that have one; the base does nothing with it.</summary>
    public Button? BtnClose;

    /// <summary>Filled on the first use of <see cref="CachedRectTransform"/>.</summary>
    protected SceneObject? cachedRectTransform;

    /// <summary>The screen's rectangle: in this engine the object itself.</summary>
    public SceneObject CachedRectTransform => cachedRectTransform ??= Object;

    public virtual string Title
    {
        get => "";
        set { }
    }

    public virtual string NextTitle
    {
        get => "";
        set { }
    }

    // A screen set up by Init before it was ever shown must not wake a second time when it shows.
    private protected override bool AwakeDue => !HaveInitFirst;

    protected override void MyAwake()
    {
        base.MyAwake();
        HaveInitFirst = true;
    }

    public virtual int GetUiType() => Type;

    /// <summary>
    /// Tips and toasts are told over whatever asked for them: each show puts them above the screens of
    /// their layer, which may have been made or brought up after them.
    /// </summary>
    protected virtual bool ComesToFront => false;

    /// <summary>Shows or hides the screen's object; a screen that comes to the front does so at every show.</summary>
    public void SetShown(bool active)
    {
        if (active && ComesToFront)
            Object.SetAsLastSibling();
        Object.SetActive(active);
    }

    /// <summary>The one-time set-up with the first show's arguments; overrides call this base.</summary>
    public virtual void MyAwakeForMode(params object[] objs) => HaveInitMode = true;

    /// <summary>Runs on every show; the one-time set-ups only the first time.</summary>
    public virtual void Init(params object[] objs)
    {
        if (!HaveInitFirst)
            MyAwake();
        if (!HaveInitMode)
            MyAwakeForMode(objs);
    }

    public virtual void Hide()
    {
    }

    /// <summary>Builds the screen's binding set; the caller has marked the screen bound already.</summary>
    public virtual void SetVm(UiModeBase vm) => bBind = true;

    /// <summary>Binds the screen to <paramref name="vm"/> unless it is bound already.</summary>
    public virtual void InitVm(UiModeBase vm)
    {
        if (bBind)
            return;
        bBind = true;
        BindVm(vm);
    }

    public virtual void BindVm(UiModeBase vm)
    {
    }
}
