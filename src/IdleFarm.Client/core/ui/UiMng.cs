using IdleFarm.Client;
using IdleFarm.Engine.Scene;

namespace Vk;

/// <summary>
/// Loads each classic screen on first use from the template "VkUI/" + its class name, parents it
/// under the layer it names, and keeps it for the whole run, shown or hidden.
/// </summary>
public sealed class UiMng : MonoSingleton<UiMng>
{
    public const string PathUi = "VkUI/";
    public const string NormalLayer = "Canvas/Normal";
    public const string PopupLayer = "Canvas/Popup";
    public const string GuideLayer = "Canvas/Guide";

    public Dictionary<string, UiBase> _UIDict = [];
    public SceneObject? _canvas;
    public SceneObject? _popup;
    public SceneObject? _guide;

    /// <summary>A screen's key: its class name, which is also the name of its template.</summary>
    public static string KeyOf(Type screen) => screen.Name;

    protected override void MyAwake()
    {
        base.MyAwake();
        if (!IsRegisteredInstance)
            return;
        _canvas = World.Find(NormalLayer);
        _popup = World.Find(PopupLayer);
        _guide = World.Find(GuideLayer);
        var missing = new[] { (NormalLayer, _canvas), (PopupLayer, _popup), (GuideLayer, _guide) }
            .Where(l => l.Item2 == null).Select(l => l.Item1).ToArray();
        if (missing.Length > 0)
            throw new InvalidOperationException($"The screen manager needs the layers {string.Join(", ", missing)} in the scene.");

        foreach (var child in _canvas!.Children.ToArray())
        {
            if (child.GetComponent<UiBase>() is { } placed && _UIDict.TryAdd(KeyOf(placed.GetType()), placed))
                child.SetActive(false);
        }
        BindingServices.Start();
    }

    /// <summary>The screen of <paramref name="key"/>, loaded inactive under its layer on first use.</summary>
    public UiBase GetUI(string key)
    {
        if (_UIDict.TryGetValue(key, out var stored) && !stored.IsDestroyed)
            return stored;
        var path = PathUi + key;
        var made = Templates.Instantiate(path);
        if (made.GetComponent<UiBase>() is not { } screen)
        {
            World.DestroyNow(made);
            throw new InvalidOperationException($"The template '{path}' carries no screen.");
        }
        var layer = screen.GetUiType() switch
        {
            2 => _guide,
            1 => _popup,
            0 => _canvas,
            _ => null,
        };
        made.SetParent(layer);
        made.SetActive(false);
        _UIDict[key] = screen;
        return screen;
    }

    /// <summary>Screen <typeparamref name="T"/>; none when its key holds a screen of another class.</summary>
    public T? GetUI<T>()
        where T : UiBase => GetUI(KeyOf(typeof(T))) as T;

    /// <summary>Runs the screen's <see cref="UiBase.Init"/> with <paramref name="objs"/> and shows it.</summary>
    public void ShowUi<T>(params object[] objs)
        where T : UiBase
    {
        var screen = Screen<T>();
        screen.Init(objs);
        screen.SetShown(true);
    }

    /// <summary>Hides the screen, loading it first if need be; the screen's own Hide is not called.</summary>
    public void HideUi<T>()
        where T : UiBase => Screen<T>().Object.SetActive(false);

    /// <summary>Screen <typeparamref name="T"/>, failing when its key holds a screen of another class.</summary>
    internal T Screen<T>()
        where T : UiBase => GetUI<T>() ?? throw WrongScreen(typeof(T));

    internal static InvalidOperationException WrongScreen(Type screen) =>
        new($"The screen stored as '{KeyOf(screen)}' is not a {screen.FullName}.");
}
