using System.Collections.ObjectModel;
using System.Collections.Specialized;
using System.Globalization;
using IdleFarm.Engine.Assets;
using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using IdleFarm.Engine.Windows;

namespace IdleFarm.Client.Windows;

/// <summary>
/// The farm window's land list: one row per land, the row at child position i for list entry i. A tap
/// on a planted land's coin collects its coins; a tap on a locked land unlocks it with a crop picked at
/// random. The answers come back as the game data's coin and crop change events.
/// </summary>
public sealed class ZuowuListView : View
{
    public const string ZuowuItemPath = "UI/NongchangItem/zuowu_item";
    public const string LandItemPath = "UI/NongchangItem/land_item";
    public const string SelectPagePath = "UI/NongchangPages/SelectPage";
    public const string AnimeConfPath = "animeConf";

    /// <summary>The rows' container below the list, a path the template-path test resolves.</summary>
    internal const string ContentPart = "view_port/scroll_contents";

    public SceneObject? content;
    public string? zuowuItemTemp;
    public string? landItemTemp;
    public SceneObject? selectPage;
    public bool isSelectPageOn;
    public string? animeComfText;
    public List<AnimeConfig>? animeConfigs;
    public List<ReqZuowuInfo> reqZuowuList = [];
    public int selected_crop_id;
    ObservableCollection<ZuowuItemViewModel>? zuowuItemList;
    bool setUp;

    /// <summary>Made with the list; nothing raises it.</summary>
    public event Action<int>? OnSelectChanged;

    public ObservableCollection<ZuowuItemViewModel>? ZuowuItemList
    {
        get => zuowuItemList;
        set
        {
            if (ReferenceEquals(zuowuItemList, value))
                return;
            if (zuowuItemList != null)
                zuowuItemList.CollectionChanged -= OnCollectionChanged;
            zuowuItemList = value;
            OnItemsChanged();
            if (zuowuItemList != null)
                zuowuItemList.CollectionChanged += OnCollectionChanged;
        }
    }

    static WebUtil? Web => AppData.Instance.webUtil;

    protected override void OnStart() => SetUp();

    /// <summary>Finds the row container and templates once; the farm window may reach the list before its first frame.</summary>
    void SetUp()
    {
        if (setUp)
            return;
        setUp = true;
        content = Object.Find(ContentPart);
        zuowuItemTemp = Templates.Exists(ZuowuItemPath) ? ZuowuItemPath : null;
        landItemTemp = Templates.Exists(LandItemPath) ? LandItemPath : null;
        Log.Info("下滑列表组件获取成功");
        AppData.Instance.EventZuowuChange += UpdateZuowu;
    }

    protected override void OnDestroy()
    {
        // A list that is gone must not rebuild rows it no longer has.
        if (setUp)
            AppData.Instance.EventZuowuChange -= UpdateZuowu;
        base.OnDestroy();
    }

    public void OnItemsChanged()
    {
        var items = zuowuItemList;
        Log.Info("zuowuItemList count = " + (items?.Count ?? 0).ToString(CultureInfo.InvariantCulture));
        if (items == null)
            return;
        for (var i = 0; i < items.Count; i++)
            AddZuowuItem(i, items[i]);
    }

    public void OnCollectionChanged(object? sender, NotifyCollectionChangedEventArgs e)
    {
        switch (e.Action)
        {
            case NotifyCollectionChangedAction.Add:
                AddZuowuItem(e.NewStartingIndex, e.NewItems?[0]);
                break;
            case NotifyCollectionChangedAction.Remove:
                RemoveItem(e.OldStartingIndex, e.OldItems?[0]);
                break;
            case NotifyCollectionChangedAction.Replace:
                ReplaceItem(e.OldStartingIndex, e.NewItems?[0]);
                break;
            case NotifyCollectionChangedAction.Reset:
                CleanItem();
                break;
        }
    }

    public int RowCount => content?.Children.Count ?? 0;

    public void CleanItem()
    {
        SetUp();
        for (var i = RowCount - 1; i >= 0; i--)
            RemoveItem(i, null);
    }

    /// <summary>Destroys the row at once, so the next position is right before this returns.</summary>
    public void RemoveItem(int index, object? item)
    {
        if (content == null || index < 0 || index >= content.Children.Count)
            return;
        var row = content.Children[index];
        row.SetActive(false);
        World.DestroyNow(row);
    }

    public void AddZuowuItem(int index, object? item)
    {
        SetUp();
        if (zuowuItemTemp == null || landItemTemp == null || content == null)
        {
            Log.Info("作物、田地模板为空！！！");
            return;
        }
        var lands = AppData.Instance.landItemList;
        var planted = lands != null && index >= 0 && index < lands.Count && lands[index].status == 3;
        var row = Templates.Instantiate(planted ? zuowuItemTemp : landItemTemp, content);
        row.SetSiblingIndex(index);
        var vm = item as ZuowuItemViewModel;
        if (planted && vm != null)
            DressPlanted(row, index, vm);
        if (row.GetComponent<ZuowuItemView>() is { } view)
        {
            if (item == null)
                Log.Info("作物item的视图模型为空");
            view.DataContext = item;
        }
        if (planted)
            row.Find(ZuowuItemView.CoinIconPart)?.GetComponent<Button>()?.OnClick.AddListener(() => Async.Forget(OnSelectZuowu(row), "Coin collection"));
        else
            row.GetComponent<Button>()?.OnClick.AddListener(() => Async.Forget(OnSelectLand(row), "Land unlock"));
    }

    /// <summary>The planted row's picture plays its crop's sprite sheet through the material of its position.</summary>
    void DressPlanted(SceneObject row, int index, ZuowuItemViewModel vm)
    {
        var picture = row.Find(ZuowuItemView.ItemPngPart)?.GetComponent<RawImage>();
        var material = SequenceMaterials.Get(index);
        if (picture == null || material == null)
            return;
        if (Web is { } web)
            World.Routines.Start(web.LoadLocalTexture(vm.ZuowuId.ToString(CultureInfo.InvariantCulture), AppData.Instance.zuowuTexDic, material), null);
        // A texture cached under the picture's own key stands in for a crop without one; nothing is taken away.
        if (material.MainTexture == null && vm.PlantPng is { Length: > 0 } png
            && AppData.Instance.zuowuTexDic.GetValueOrDefault(CacheKey.Of(png)) is { } fallback)
            material.MainTexture = fallback;
        animeComfText = AssetStore.LoadText(AnimeConfPath);
        if (animeComfText != null)
        {
            Log.Info(animeComfText);
            animeConfigs = JsonSetup.Read<AnimeData>(animeComfText)?.animeConf;
        }
        // The table has as many entries as the assets have sheets; a position past them plays the last entry.
        if (animeConfigs is { Count: > 0 })
        {
            var frames = animeConfigs[Math.Min(index, animeConfigs.Count - 1)];
            Log.Info("h: " + frames.h.ToString(CultureInfo.InvariantCulture));
            material.SetFloat(Material.HorizontalAmount, frames.h);
            material.SetFloat(Material.VerticalAmount, frames.v);
            material.SetFloat(Material.Speed, frames.speed);
        }
        picture.Material = material;
    }

    /// <summary>Makes <paramref name="item"/> the entry at <paramref name="index"/>, with exactly one row for it there.</summary>
    public void ReplaceItem(int index, object? item)
    {
        var items = zuowuItemList;
        if (items == null || item is not ZuowuItemViewModel row || index < 0 || index >= items.Count)
            return;
        if (ReferenceEquals(items[index], row))
        {
            RemoveItem(index, null);
            AddZuowuItem(index, row);
            return;
        }
        items.RemoveAt(index);
        items.Insert(index, row);
    }

    static ZuowuItemViewModel? RowModel(SceneObject row) => row.GetComponent<ZuowuItemView>()?.DataContext as ZuowuItemViewModel;

    public async Task OnSelectZuowu(SceneObject row)
    {
        if (RowModel(row) is not { } vm || Web is not { } web)
            return;
        var body = string.Format(CultureInfo.InvariantCulture, "crop_id={0}&land_id={1}", vm.ZuowuId, vm.LandId);
        Log.Info(body + " Action Collect coin!!!");
        await web.SendFormRequest(AppData.API.ActionShouJinbi, body, RespJinbi);
    }

    public async Task OnSelectLand(SceneObject row)
    {
        if (RowModel(row) is not { } vm || Web is not { } web)
            return;
        Log.Info("解封需要的金币数: " + vm.UnlockCoin + "PlantPng: " + vm.PlantPng);
        if (vm.UnlockCoin == null)
        {
            Log.Error("土地显示错误");
            return;
        }
        await web.SendRequest(AppData.API.ReqZuowuList, null, RespZuowuList);
        if (reqZuowuList.Count == 0)
            return;
        selected_crop_id = reqZuowuList[World.Random.Next(0, reqZuowuList.Count)].crop_id;
        var body = string.Format(CultureInfo.InvariantCulture, "land_id={0}&crop_id={1}", vm.LandId, selected_crop_id);
        Log.Info("准备种植的植物ID为：" + body);
        await web.SendFormRequest(AppData.API.ActionJiefeng, body, RespJiefeng);
    }

    public void RespJinbi(HttpAnswer answer)
    {
        if (answer.Read<RespJinbi>() is not { } jinbi)
            return;
        Log.Info("respJinbi" + jinbi.user.user_virtual_money);
        // The result code is not looked at; an answer without data has no balance to tell.
        if (!answer.CarriesData)
            return;
        // The collected land starts again from what the server left on it.
        var land = jinbi.data.land_info;
        if (land.land_id > 0 && zuowuItemList?.FirstOrDefault(r => r.LandId == land.land_id) is { } row)
            row.Weight = land.current_product.ToString(CultureInfo.InvariantCulture);
        AppData.Instance.OnJinbiDataChange(jinbi.user, jinbi.data);
    }

    public void RespZuowuList(HttpAnswer answer)
    {
        if (answer.Check(prefix: "获取解封土地") && CropChoice.Read(answer.Content) is { } crops)
            reqZuowuList = crops;
    }

    public void RespJiefeng(HttpAnswer answer)
    {
        // The result code is not looked at; an answer without data has no land to change.
        if (answer.Read<JieFengData>(prefix: "解封土地") is { } jiefeng && answer.CarriesData)
            AppData.Instance.OnZuowuDataChange(jiefeng.User, jiefeng.data);
    }

    /// <summary>An unlocked land: its record and its row are replaced, nothing else moves.</summary>
    public void UpdateZuowu(User? user, object? data)
    {
        if (data is not LandJieFeng unlocked)
            return;
        var land = unlocked.land_info;
        Log.Info("解封土地ID为：" + land.land_id.ToString(CultureInfo.InvariantCulture));
        Log.Info("解封作物ID为：" + land.crop_id.ToString(CultureInfo.InvariantCulture));
        if (!OnFarm(unlocked))
            return;
        var game = AppData.Instance;
        if (game.user != null)
            game.user.user_virtual_money = unlocked.user_virtual_money;
        var lands = game.landItemList!;
        lands.RemoveAt(land.land_id - 1);
        lands.Insert(land.land_id - 1, land);
        ReplaceItem(land.land_id - 1, ZuowuItemViewModel.Planted(land));
    }

    /// <summary>Whether the unlocked land is one of the farm's; a crop change for any other changes nothing.</summary>
    public static bool OnFarm(LandJieFeng unlocked) =>
        AppData.Instance.landItemList is { } lands && unlocked.land_info.land_id >= 1 && unlocked.land_info.land_id <= lands.Count;

    public void OpenSelectPage(object? sender, InteractionEventArgs args)
    {
        if (args.Context is not bool show)
            return;
        if (!isSelectPageOn)
        {
            selectPage = Templates.Instantiate(SelectPagePath, Object.Parent);
            isSelectPageOn = true;
        }
        selectPage?.SetActive(show);
    }

    /// <summary>Tells the listeners of <see cref="OnSelectChanged"/>; for a row template that wants it.</summary>
    public void RaiseSelectChanged(int index) => OnSelectChanged?.Invoke(index);
}
