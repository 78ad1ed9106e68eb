using IdleFarm.Engine.Scene;

namespace Vk;

/// <summary>An older screen host: loads child screens from "Prefab/VkUi/" + class name under its own object.</summary>
public class CUiBase : MyMonoBehavior
{
    public const string PathUi = "Prefab/VkUi/";

    public Dictionary<string, CUiBase> _UIDict = [];
    bool awoken;

    private protected override bool AwakeDue => !awoken;

    protected override void MyAwake()
    {
        base.MyAwake();
        awoken = true;
    }

    public T? GetUI<T>()
        where T : CUiBase
    {
        var key = UiMng.KeyOf(typeof(T));
        if (!_UIDict.TryGetValue(key, out var child) || child.IsDestroyed)
        {
            var path = PathUi + key;
            var made = Templates.Instantiate(path, Object);
            if (made.GetComponent<CUiBase>() is not { } screen)
            {
                World.DestroyNow(made);
                throw new InvalidOperationException($"The template '{path}' carries no screen.");
            }
            _UIDict[key] = child = screen;
        }
        return child as T;
    }

    /// <summary>Shows child screen <typeparamref name="T"/>; its Init runs only when arguments are given.</summary>
    public void ShowUi<T>(params object[] objs)
        where T : CUiBase
    {
        var screen = GetUI<T>() ?? throw UiMng.WrongScreen(typeof(T));
        if (objs.Length > 0)
            screen.Init(objs);
        screen.Object.SetActive(true);
    }

    /// <summary>Wakes the screen once, whether or not it was ever shown.</summary>
    public virtual void Init(params object[] objs)
    {
        if (!awoken)
            MyAwake();
    }

    public virtual void Hide()
    {
    }
}
