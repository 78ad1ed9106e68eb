using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Input;
using IdleFarm.Engine.Widgets;
using Vk;

namespace IdleFarm.Client;

/// <summary>
/// The wooden title bar over the settings-style pages: a stack of pages, the current one shown with
/// its title, a back button that pops it and a next button that the current page wires itself.
/// </summary>
public partial class UiNavigation : UiBase
{
    public Text TxtViewTitle = null!;
    public Button BtnBack = null!;
    public Text TxtNextViewTitle = null!;

    /// <summary>A page that offers a next step makes it interactable and installs its own listener; the bar never touches it.</summary>
    public Button BtnNext = null!;

    public Stack<UiBase> stackedViews = new();
    public UiBase? currentView;

    /// <summary>The bar's own canvas group: switched off while pages change hands.</summary>
    public CanvasGroup Group = null!;

    /// <summary>Whether the device's back key pops a page; the desktop's Escape counts as one.</summary>
    public static bool BackKeyPops { get; set; } = true;

    bool listening;

    protected override void MyAwake()
    {
        base.MyAwake();
        BtnBack.OnClick.RemoveAllListeners();
        BtnBack.OnClick.AddListener(OnClickBackBtn);
        BtnBack.Object.SetActive(false);
        if (!listening)
        {
            listening = true;
            InputSystem.For(World).BackPressed += OnBackKey;
        }
    }

    protected override void MyOnDestroy()
    {
        if (listening)
            InputSystem.For(World).BackPressed -= OnBackKey;
        listening = false;
    }

    void OnBackKey()
    {
        if (BackKeyPops && Object.ActiveInHierarchy)
            Pop();
    }

    public void Push(UiBase newView)
    {
        if (currentView == null)
        {
            newView.Object.SetActive(true);
        }
        else
        {
            EnableNavigation(false);
            stackedViews.Push(currentView);
            currentView.Object.SetActive(false);
            newView.Object.SetActive(true);
            EnableNavigation(true);
        }
        currentView = newView;
        ShowTitles(newView);
        Object.SetAsLastSibling();
        Object.SetActive(true);
    }

    public void Pop()
    {
        Log.Info("Pop>>>>>>>>>>>>>>>>>");
        EnableNavigation(false);
        currentView?.Object.SetActive(false);
        if (stackedViews.Count > 0)
        {
            var top = stackedViews.Pop();
            top.Object.SetActive(true);
            EnableNavigation(true);
            currentView = top;
            ShowTitles(top);
            return;
        }
        currentView = null;
        EnableNavigation(true);
        Object.SetActive(false);
    }

    public void OnClickBackBtn() => Pop();

    /// <summary>False blocks every tap on the bar; true lets them through again.</summary>
    public void EnableNavigation(bool isEnable) => Group.BlocksRaycasts = isEnable;

    void ShowTitles(UiBase view)
    {
        TxtViewTitle.Content = view.Title;
        TxtNextViewTitle.Content = view.NextTitle;
        BtnBack.Object.SetActive(true);
    }

    /// <summary>The bar of the screen manager, loaded on first use.</summary>
    public static UiNavigation Bar => UiMng.Instance.GetUI<UiNavigation>()
        ?? throw UiMng.WrongScreen(typeof(UiNavigation));

    /// <summary>Activates the bar when it is not shown yet; pages do this before they push.</summary>
    public void EnsureActive()
    {
        if (!Object.ActiveInHierarchy)
            Object.SetActive(true);
    }
}
