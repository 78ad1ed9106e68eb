/*
 * Runs the farm tab: finds its widgets, fetches the farm, fills the view model and binds the
 * header, land list and buttons to it. OnStart launches FirstFrame, which fetches first, then
 * starts the account and land loads, binds, and subscribes to the AppData events that OnDestroy
 * gives up again. Server answers are stored in the shared AppData, and the loaders read them from
 * there. Later balances are written to testAccount, the same object the view model shows. Clicks
 * return as interaction requests, whose handlers open the pages.
 */
using System.Globalization;
using IdleFarm.Engine.Assets;
using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using IdleFarm.Engine.Windows;

namespace IdleFarm.Client.Windows;

/// <summary>
/// The farm tab: the player's header, the land list and six page buttons. It fetches the farm page
/// itself, reloads its lands when the farm changes and updates its header after each coin collection.
/// </summary>
public sealed class NongchangWindow : Window
{
    // Paths of the parts found in the template; the template-path test resolves each.
    internal const string ShougeBtnPart = "tab_nongchang/btn_field/shouge_btn";
    internal const string TouziBtnPart = "tab_nongchang/btn_field/touzi_btn";
    internal const string MubiaoBtnPart = "tab_nongchang/btn_field/mubiao_btn";
    internal const string KuaidiBtnPart = "tab_nongchang/btn_field/kuaidi_btn";
    internal const string BaolanBtnPart = "tab_nongchang/btn_field/baolan_btn";
    internal const string ZhongzhiBtnPart = "tab_nongchang/btn_field/zhongzhi_btn";
    internal const string UserProfilePart = "tab_nongchang/info_field/profile/mask_touxiang/profile";
    internal const string UserCoinPart = "tab_nongchang/info_field/profile/coin_field/coin_num";
    internal const string UserLevelPart = "tab_nongchang/info_field/profile/level_field/level_num";
    internal const string LevelSliderPart = "tab_nongchang/info_field/profile/level_field/Slider";
    internal const string SpeedNumPart = "tab_nongchang/info_field/asset/speed/speed_num";
    internal const string SpeedImagePart = "tab_nongchang/info_field/asset/speed/dir_img";
    internal const string SiliaoNumPart = "tab_nongchang/info_field/asset/siliao/siliao_num";
    internal const string DiamondNumPart = "tab_nongchang/info_field/asset/diamond/diamond_num";
    internal const string ZuowuListViewPart = "tab_nongchang/scroll_field";

    /// <summary>
    /// Template paths for pages made on demand, unlike the constants above, which are paths inside
    /// this window's own tree.
    /// </summary>
    public const string ShougePath = "UI/NongchangPages/Shouge";
    public const string TouziPath = "UI/NongchangPages/Touzi";
    public const string ZhongzhiPath = "UI/NongchangPages/Zhongzhi";

    /// <summary>
    /// The same Account object that the view model holds, so writing here updates the header. It is
    /// null until RegistNongchangViewModelData has run, and the balance updates are skipped while
    /// it is.
    /// </summary>
    public Account? testAccount;
    public Button? shougeBtn;
    public Button? touziBtn;
    public Button? mubiaoBtn;
    public Button? kuaidiBtn;
    public Button? baolanBtn;
    public Button? zhongzhiBtn;
    public Image? user_profile;
    public Text? user_coin;
    public Text? user_level;
    public Slider? level_slider;
    public Text? speed_num;
    public Material? speedImage_mate;
    public Text? siliao_num;
    public Text? diamond_num;
    public ZuowuListView? zuowuListView;
    public IDialogService? dialogService;
    /// <summary>
    /// Assigned in the parameterless OnCreate; everything from OnStart on relies on it being there.
    /// </summary>
    public NongchangViewModel nongchangViewModel = null!;
    public SceneObject? shougePage;
    public SceneObject? touziPage;
    public SceneObject? mubiaoPage;
    public SceneObject? kuaidiPage;
    public SceneObject? baolanPage;
    public SceneObject? zhongzhiPage;
    /// <summary>
    /// The number of the latest land reload. A reload remembers its own number and gives up if a
    /// later one has started meanwhile.
    /// </summary>
    int reloads;
    /// <summary>
    /// True once FirstFrame has added the AppData handlers, which tells OnDestroy whether there are
    /// any to remove.
    /// </summary>
    bool subscribed;

    /// <summary>
    /// Looked up at each use. When it is null, requests and picture loads are skipped and the
    /// window shows what AppData already holds.
    /// </summary>
    static WebUtil? Web => AppData.Instance.webUtil;

    protected override void OnCreate()
    {
        nongchangViewModel = new NongchangViewModel();
        var services = ApplicationContext.Current.Services;
        // A dialog service that is already registered is kept; the default only fills the gap.
        if (!services.Contains<IDialogService>())
            services.Register<IDialogService>(new DefaultDialogService());
    }

    protected override void OnCreate(IBundle? bundle)
    {
        shougeBtn = Widget<Button>(ShougeBtnPart);
        touziBtn = Widget<Button>(TouziBtnPart);
        mubiaoBtn = Widget<Button>(MubiaoBtnPart);
        kuaidiBtn = Widget<Button>(KuaidiBtnPart);
        baolanBtn = Widget<Button>(BaolanBtnPart);
        zhongzhiBtn = Widget<Button>(ZhongzhiBtnPart);
        user_profile = Widget<Image>(UserProfilePart);
        user_coin = Widget<Text>(UserCoinPart);
        user_level = Widget<Text>(UserLevelPart);
        level_slider = Widget<Slider>(LevelSliderPart);
        speed_num = Widget<Text>(SpeedNumPart);
        speedImage_mate = Widget<RawImage>(SpeedImagePart)?.Material;
        siliao_num = Widget<Text>(SiliaoNumPart);
        diamond_num = Widget<Text>(DiamondNumPart);
        zuowuListView = Widget<ZuowuListView>(ZuowuListViewPart);
    }

    /// <summary>
    /// Gives null when either the object or the component is missing, and BuildBindings then leaves
    /// that part unbound.
    /// </summary>
    T? Widget<T>(string path)
        where T : class => Object.Find(path)?.GetComponent<T>();

    /// <summary>
    /// The override returns void, so the async start is handed to Async.Forget with a label instead
    /// of being awaited.
    /// </summary>
    protected override void OnStart() => Async.Forget(FirstFrame(), "Farm window start");

    async Task FirstFrame()
    {
        // Awaited before anything else because RegistNongchangViewModelData reads the player and
        // the total speed from AppData, where RespJson puts them.
        if (Web is { } web)
            await web.SendRequest(AppData.API.LandShouye, null, RespJson, false);
        // An async method runs up to its first wait when called, so the view model has its Account
        // before BuildBindings sets up the paths that go through Account.
        Async.Forget(RegistNongchangViewModelData(), "Farm account");
        Async.Forget(RegistZuowuViewModelData(null, null), "Farm lands");
        DataContext = nongchangViewModel;
        BuildBindings();
        var game = AppData.Instance;
        game.EventShouyeChange += OnFarmChanged;
        game.EventJinbiChange += UpdateUserAccount;
        game.EventZuowuChange += OnLandUnlocked;
        subscribed = true;
    }

    void BuildBindings()
    {
        var set = CreateBindingSet(nongchangViewModel);
        // Two-way, so a value set on the slider is also written back to LevelBar.Progress.
        if (level_slider != null)
            set.Value(level_slider, vm => vm.LevelBar.Progress, BindingMode.TwoWay);
        // Bound to the picture's key, not its address. The load may finish after this binding has
        // read the key, which is why PictureArrived announces UrlHash again.
        if (user_profile != null)
            set.Picture(user_profile, vm => vm.UrlHash, "spriteConverter");
        if (user_coin != null)
            set.Text(user_coin, vm => vm.Account!.Coin);
        if (user_level != null)
            set.Text(user_level, vm => vm.Account!.Level);
        if (speed_num != null)
            set.Text(speed_num, vm => vm.TotalSpeed);
        if (siliao_num != null)
            set.Text(siliao_num, vm => vm.Account!.Siliao);
        if (diamond_num != null)
            set.Text(diamond_num, vm => vm.Account!.Diamond);
        // The view model keeps one collection object for life, so rows added later reach the list
        // view through the collection's change notices, not through this binding.
        if (zuowuListView is { } list)
            set.OneWay<System.Collections.ObjectModel.ObservableCollection<ZuowuItemViewModel>, System.Collections.ObjectModel.ObservableCollection<ZuowuItemViewModel>>(vm => vm.ItemList, v => list.ZuowuItemList = v);
        // The courier page has no handler here, because OnKuaidiClick opens it through
        // ClassicPages.
        set.Request(vm => vm.OpenShougeReq, OpenShougePage)
            .Request(vm => vm.OpenTouziReq, OpenTouziPage)
            .Request(vm => vm.OpenMubiaoReq, OpenMubiaoPage)
            .Request(vm => vm.OpenBaolanReq, OpenBaolanPage)
            .Request(vm => vm.OpenZhongzhiReq, OpenZhongzhiage);
        Click(set, shougeBtn, vm => vm.OnShougeClick);
        Click(set, touziBtn, vm => vm.OnTouzilick);
        Click(set, mubiaoBtn, vm => vm.OnMubiaoClick);
        Click(set, baolanBtn, vm => vm.OnBaolanClick);
        Click(set, zhongzhiBtn, vm => vm.OnZhongzhiClick);
        Click(set, kuaidiBtn, vm => vm.OnKuaidiClick);
        set.Build();
    }

    /// <summary>
    /// Accepts a null button so that a part missing from the template is passed over without a test
    /// at each call.
    /// </summary>
    static void Click(BindingSet<NongchangViewModel> set, Button? button, Func<NongchangViewModel, Action?> method)
    {
        if (button != null)
            set.Click(button, method);
    }

    protected override void OnDestroy()
    {
        // AppData's events hold references to this window's methods; left in place, they would
        // keep the window in memory and call it after its end.
        if (subscribed)
        {
            var game = AppData.Instance;
            game.EventShouyeChange -= OnFarmChanged;
            game.EventJinbiChange -= UpdateUserAccount;
            game.EventZuowuChange -= OnLandUnlocked;
        }
        base.OnDestroy();
    }

    /// <summary>Stores the farm answer as it came, whatever its result code; a failed request stores nothing.</summary>
    public void RespJson(HttpAnswer answer)
    {
        if (answer.Read<LandsInfo>() is not { } farm)
            return;
        var game = AppData.Instance;
        game.landsInfo = farm;
        // The land list and player come out of the same answer as landsInfo and are replaced
        // together with it, so the three describe one fetch.
        game.landItemList = farm.data.farmLand_info;
        game.user = farm.user;
        Log.Info(" code :" + farm.code.ToString(CultureInfo.InvariantCulture) + "msg :" + farm.msg);
    }

    /// <summary>Stores the investment answer as it came, whatever its result code, and has the investment page rebuild its rows from it.</summary>
    public void RespJsonTouZi(HttpAnswer answer)
    {
        if (answer.Read<TouZiInfo>() is not { } touzi)
            return;
        // Has to be stored before the broadcast at the end, because the investment page rebuilds
        // its rows from it then.
        AppData.Instance.mTouZiInfo = touzi;
        Log.Info(" code :" + touzi.code.ToString(CultureInfo.InvariantCulture) + "msg :" + touzi.msg);
        // Investing spends coins: the header shows what the list's player record says is left.
        if (testAccount != null && touzi.user?.user_virtual_money is { Length: > 0 } coins)
            testAccount.Coin = coins;
        EventCenter.Broadcast(EventType.TouZiUiRefresh);
    }

    /// <summary>
    /// Makes a fresh Account from the stored player record and gives it to both testAccount and the
    /// view model; without a record it keeps its default values. All the header values are set
    /// before the first wait, and the profile picture and crop textures follow one at a time.
    /// Without a WebUtil it ends after the values.
    /// </summary>
    public async Task RegistNongchangViewModelData()
    {
        var game = AppData.Instance;
        var account = new Account();
        if (game.user is { } user)
        {
            account.UserUrl = user.head_img;
            account.Level = user.user_level;
            account.Coin = user.user_virtual_money;
            account.Exp = user.empirical;
            account.Diamond = user.score;
            account.Siliao = user.fodder;
        }
        testAccount = account;
        var vm = nongchangViewModel;
        vm.Account = account;
        vm.TotalSpeed = game.landsInfo?.data.speed_total;
        // Has to come before ShowExperience, which divides by it.
        vm.UpgradeExp = 100;
        ShowExperience();
        if (Web is not { } web)
            return;
        if (!string.IsNullOrEmpty(account.UserUrl))
        {
            await web.LoadImageFromUrl(account.UserUrl, game.spriteDic, user_profile);
            // Read from the disk copy, the picture reaches the dictionary only: the image looks again.
            vm.PictureArrived();
        }
        // A land without a crop has the crop id "0", which names no texture.
        for (var i = 0; game.landItemList != null && i < game.landItemList.Count; i++)
        {
            // The list is read from AppData afresh on each pass, since a farm answer can replace
            // it while a texture load is awaited; the loop then goes on with the new list and its
            // count.
            if (game.landItemList[i].crop_info.crop_id is { Length: > 0 } crop && crop != "0")
                await web.LoadLocalTexture(crop, game.zuowuTexDic, null);
        }
    }

    /// <summary>The level bar shows the account's experience within the level.</summary>
    void ShowExperience()
    {
        var vm = nongchangViewModel;
        // Exp 45 of 100 gives 0.45, and Exp 130 is held at 1. The bar stays as it is while there
        // is no account or the limit isn't above zero.
        if (vm.Account is { } account && vm.UpgradeExp > 0)
            vm.LevelBar.Progress = Math.Clamp(account.Exp / vm.UpgradeExp, 0, 1);
    }

    /// <summary>
    /// Fits the async reload to the event's void handler. The reload fetches the farm itself and
    /// takes nothing from the two arguments, so FirstFrame can pass nulls.
    /// </summary>
    void OnFarmChanged(User? user, object? data) => Async.Forget(RegistZuowuViewModelData(user, data), "Farm lands");

    /// <summary>Clears the rows, fetches the farm and adds one row per land; of two reloads in flight only the last adds rows.</summary>
    public async Task RegistZuowuViewModelData(User? user, object? data)
    {
        // The number is taken before the wait. If reload 2 starts while reload 1 is waiting,
        // reload 1 finds 1 against 2 on its return and leaves the rows to the other.
        var mine = ++reloads;
        // Emptied before the fetch, so the old lands don't stay on view during the wait.
        nongchangViewModel.ClearItem();
        zuowuListView?.CleanItem();
        if (Web is { } web)
            await web.SendRequest(AppData.API.LandShouye, null, RespJson, false);
        if (mine != reloads)
            return;
        // AddZuowuItem picks its land by the row count, so the rows have to start from none: with
        // one left over, the first call would add lands[1] and lands[0] would be passed over.
        nongchangViewModel.ClearItem();
        var lands = AppData.Instance.landItemList;
        Log.Info("用户作物总数：" + (lands?.Count ?? 0).ToString(CultureInfo.InvariantCulture));
        for (var i = 0; lands != null && i < lands.Count; i++)
            nongchangViewModel.AddZuowuItem();
    }

    /// <summary>A coin collection: the header takes the new balance and the player's level, experience, diamonds and fodder.</summary>
    public void UpdateUserAccount(User? user, object? data)
    {
        // The event's data brings the new balance and the player record the rest, so both are
        // needed, along with an account to write to.
        if (data is not ZuowuState state || user == null || testAccount is not { } account)
            return;
        Log.Info("update>>>>>>>>>>>>>>>>>>>>>>>");
        account.UserUrl = user.head_img;
        account.Level = user.user_level;
        account.Coin = state.update_virtual_money;
        account.Exp = user.empirical;
        account.Diamond = user.score;
        account.Siliao = user.fodder;
        // The bar holds its own Progress and doesn't follow Exp, so it is worked out again after
        // the change.
        ShowExperience();
    }

    /// <summary>An unlock is paid for: the header shows the balance that remains. A land outside the farm changes nothing.</summary>
    void OnLandUnlocked(User? user, object? data)
    {
        if (data is LandJieFeng unlocked && ZuowuListView.OnFarm(unlocked) && testAccount is { } account)
            account.Coin = unlocked.user_virtual_money;
    }

    /// <summary>
    /// The page field goes by reference so that OpenOnce can store the new page in it; the two
    /// lambdas read and set that page's own flag.
    /// </summary>
    public void OpenShougePage(object? sender, InteractionEventArgs args) =>
        OpenOnce(ref shougePage, ShougePath, args, sender as NongchangViewModel, static vm => vm.ShougeOn, static vm => vm.ShougeOn = true);

    public void OpenZhongzhiage(object? sender, InteractionEventArgs args) =>
        OpenOnce(ref zhongzhiPage, ZhongzhiPath, args, sender as NongchangViewModel, static vm => vm.ZhongzhiOn, static vm => vm.ZhongzhiOn = true);

    /// <summary>A page is made beside the window the first time, then only shown and hidden.</summary>
    void OpenOnce(ref SceneObject? page, string path, InteractionEventArgs args, NongchangViewModel? vm, Func<NongchangViewModel, bool> made, Action<NongchangViewModel> markMade)
    {
        // Any context other than true, null included, counts as an order to hide.
        var show = args.Context is true;
        // Reuse needs both the flag and a page reference; if either is missing, a page is made
        // below.
        if (vm != null && made(vm) && page != null)
        {
            Activate(page, show);
            return;
        }
        // Made under the window's parent, which makes it a sibling that Activate can raise above
        // the window.
        page = Templates.Instantiate(path, Object.Parent);
        Activate(page, show);
        if (vm != null)
            markMade(vm);
    }

    /// <summary>
    /// A page shown again stands above its siblings: the farm window comes to the top of their parent each
    /// time its tab is shown, and a page left beneath it would shade the tab bar while it can't be seen or closed.
    /// </summary>
    static void Activate(SceneObject page, bool show)
    {
        // Raised before it is activated, so it is already on top when it appears. Hiding leaves
        // the sibling order alone.
        if (show)
            page.SetAsLastSibling();
        page.SetActive(show);
    }

    public void OpenTouziPage(object? sender, InteractionEventArgs args)
    {
        Log.Info("view 执行click");
        Async.Forget(SendRequestTouZi(sender, args), "Investment page");
    }

    public async Task SendRequestTouZi(object? sender, InteractionEventArgs args)
    {
        var vm = sender as NongchangViewModel;
        // A destroyed page can leave its reference behind, so IsDestroyed is tested as well as
        // null. The page is made before the request so that it exists when RespJsonTouZi
        // broadcasts the refresh.
        if (touziPage == null || touziPage.IsDestroyed)
            touziPage = Templates.Instantiate(TouziPath, Object.Parent);
        if (Web is { } web)
            await web.SendRequest(AppData.API.LandTouZi, null, RespJsonTouZi, false);
        if (vm is { TouziOn: false })
            vm.TouziOn = true;
        // With a view model, TouziOn is true by now, and without one the fallback is true, so the
        // page is shown in both cases whatever the request's context says.
        Activate(touziPage, vm?.TouziOn ?? true);
    }

    /// <summary>
    /// The target page is opened by ClassicPages, so no page is made or kept here and the request's
    /// context plays no part.
    /// </summary>
    public void OpenMubiaoPage(object? sender, InteractionEventArgs args) => ClassicPages.OpenTargets();

    public void OpenBaolanPage(object? sender, InteractionEventArgs args)
    {
    }
}
