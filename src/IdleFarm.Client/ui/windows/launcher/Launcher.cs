using System.Collections;
using IdleFarm.Engine.Assets;
using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Windows;

namespace IdleFarm.Client.Windows;

/// <summary>
/// The way into the window layer: placed in a scene beside the global window manager, it registers the
/// view locator and the picture converters and opens the home window in the container "MAIN".
/// </summary>
public sealed class Launcher : Behaviour
{
    public const string Container = "MAIN";
    public const string HomePath = "UI/Shouye";

    static readonly WindowLog log = WindowLog.For<Launcher>();

    ApplicationContext? context;

    protected override void OnCreate()
    {
        if (GlobalWindowManager.Find(World) == null)
            throw new KeyNotFoundException("Not found the GlobalWindowManager.");
        context = ApplicationContext.Current;
        // A second launcher in the run keeps the locator of the first: the container refuses a taken name.
        if (!context.Services.Contains<IViewLocator>())
            context.Services.Register<IViewLocator>(new DefaultViewLocator());
    }

    protected override void OnStart()
    {
        if (context != null)
            StartRoutine(Run(context));
    }

    IEnumerator Run(ApplicationContext context)
    {
        var main = WindowContainer.Create(Container, World);
        yield return null;

        var locator = context.GetService<IViewLocator>()!;
        // The classic screen manager starts the binding services when it wakes; without it they start here.
        BindingServices.Start();
        var converters = context.Services.Resolve<ConverterRegistry>()!;
        converters.TryRegister("spriteConverter", new UrlConverter<Sprite>(AppData.Instance.spriteDic));
        converters.TryRegister("textureConverter", new UrlConverter<Texture?>(AppData.Instance.zuowuTexDic));

        var home = locator.LoadWindow<ShouyeWindow>(main, HomePath);
        home.Create();
        var show = home.Show().OnStateChanged(static (window, state) => log.DebugFormat("Window:{0} State{1}", window.Name, state));
        yield return show.WaitForDone();
    }
}
