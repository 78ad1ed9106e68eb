using IdleFarm.Engine.Platform;
using IdleFarm.Engine.Procedures;
using Vk;

namespace IdleFarm.Client;

/// <summary>
/// Loading: runs the start-up load behind the loading bar, downloads the pictures it names, and
/// enters the main procedure once the bar, the farm's pictures, the downloads and the load are done.
/// </summary>
public class ProcedurePreMain : MyProcedure
{
    /// <summary>Downloads ended, well or not, since the game started; never reset.</summary>
    public int CurCountDownload;

    /// <summary>
    /// The start-up load of this pass has ended. The gate waits for it: when the pictures already meet their
    /// gate (a later pass in one run), the main screen would otherwise read the earlier player information and
    /// an offline mark the load has not set yet, and offer offline income to a player who was never away.
    /// </summary>
    public bool LoadFinished;

    protected override void OnEnter()
    {
        base.OnEnter();
        StartupLinks.HideGameScreens();
        UiModeMng.Instance.mLoading.UiActive = true;
        if (GameEntry.Event is EventComponent events && !events.Check(DownloadSuccessEventArgs.EventId, OnOpenUIFormSuccess))
        {
            events.Subscribe(DownloadSuccessEventArgs.EventId, OnOpenUIFormSuccess);
            events.Subscribe(DownloadFailureEventArgs.EventId, OnOpenUIFormSuccess);
        }
        LoadFinished = false;
        GameMng.Instance.AsyncInfoSequence();
    }

    /// <summary>Queues a download for every start-up picture that is not in the cache yet.</summary>
    public void StartDownloadPic()
    {
        var store = DataMng.Instance;
        if (GameEntry.Download is not DownloadComponent download)
            return;
        foreach (var (key, address) in store.mDicPic)
        {
            var file = AppPaths.PersistentDataPath + "/download/" + key + ".png";
            if (File.Exists(file))
                continue;
            download.AddDownload(file, address);
            store.CountDownload++;
        }
    }

    public void StartDownloadPlant()
    {
    }

    public void OnOpenUIFormSuccess(object? sender, GameEventArgs e) => CurCountDownload++;

    /// <summary>The bar's step per frame: slower when more pictures are on their way.</summary>
    public static float StepFor(int queued) => queued switch
    {
        < 5 => 0.03f,
        < 15 => 0.02f,
        < 60 => 0.01f,
        _ => 0.005f,
    };

    protected override void OnUpdate(float deltaTime)
    {
        base.OnUpdate(deltaTime);
        var store = DataMng.Instance;
        var loading = UiModeMng.Instance.mLoading;
        if (loading.Progress < 0.9f)
            loading.Progress += StepFor(store.CountDownload);
        if (loading.Progress < 0.9f || store.CurShowImg < store.MaxShowImg || CurCountDownload < store.CountDownload || !LoadFinished)
            return;
        store.MaxShowImg = int.MaxValue;
        EnterMain();
    }

    public void EnterMain()
    {
        UiModeMng.Instance.mLoading.Progress = 1;
        ChangeState<ProcedureMain>();
        // The window layer has opened in place of the classic tab bar and farm.
        if (GameSettings.Current.WindowsUi)
            return;
        StartupLinks.ShowFarmTab();
        StartupLinks.OfflineTimeCheck();
    }
}
