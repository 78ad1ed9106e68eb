/*
 * Shows one dividend pig and runs its own one-second counter. myInit chooses between the
 * time-limited and the permanent layout and calls Start only when the pig pays. Start loads the
 * award and opens the gate, CarveMoney draws the figure and schedules Tick, and Tick adds a
 * second's dividend and calls CarveMoney again, so each tick arms the next. The gate is a flag on
 * the shared pig-worker view model, which all cards read; pressing feed closes it.
 */
using System.Globalization;
using System.Numerics;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using Vk;

namespace IdleFarm.Client;

/// <summary>
/// One dividend pig: time-limited or permanent, its dividend ticking up every second while it pays,
/// and for a permanent pig its satiety and a feed button.
/// </summary>
public class UiItemFenhongPig : MyMonoBehavior
{
    public const string TimeLimitedSign = "bonus_time";

    /// <summary>
    /// Handle of the scheduled tick; -1 means none is waiting.
    /// </summary>
    public int TimeId = -1;
    public int fodder_min;
    /// <summary>
    /// The running amount is kept at full precision and rounded to two decimals only for display,
    /// so small steps are not lost.
    /// </summary>
    public double CarveMoneyNum;
    /// <summary>
    /// Dividend per hour; Tick divides it down to seconds. It is 0 when no dividend info has been
    /// loaded, and the figure then stands still.
    /// </summary>
    public int bonus_speed;
    public Text TxtFenhongNum = null!;
    public Text TxtFenhongPigState = null!;
    public Toggle TogTipTimelimit = null!;
    public Toggle TogTipPermanent = null!;
    public Toggle TogPigTimelimit = null!;
    public Image TogPigPermanent_sleep = null!;
    public Image TogPigPermanent_awake = null!;
    public Text TxtFenhongStateTip = null!;
    public Slider SliderPigFeed = null!;
    public Text TxtPidFeedNum = null!;
    public Button BtnPigFeed = null!;
    public bool IsCarveMoney;

    static UiModePigWorker Gate => UiModeMng.Instance.mPigWorker;

    /// <summary>
    /// Text that is not a number reads as 0, so a malformed award shows 0.00 instead of throwing.
    /// </summary>
    static double Parse(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : 0;

    static long Seconds(string text) =>
        long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0;

    /// <summary>Fills the card and starts its counter when the pig pays.</summary>
    public void myInit(int index, ItemFenhongPig item)
    {
        fodder_min = int.TryParse(DataMng.Instance.mInfoGameConfig.data.fodder_min, NumberStyles.Integer, CultureInfo.InvariantCulture, out var min) ? min : 0;
        bonus_speed = AppData.Instance.mInfoFenhongPig?.data.bonus_speed ?? 0;
        // Paying is judged from the two stamps alone, without the clock: start 100 and end 200
        // pays, equal stamps do not. Two unreadable stamps both become 0, so that pig does not
        // pay.
        var pays = Seconds(item.start_time) < Seconds(item.end_time);
        if (item.sign == TimeLimitedSign)
        {
            TogPigPermanent_sleep.Object.SetActive(false);
            TogPigPermanent_awake.Object.SetActive(false);
            TogTipPermanent.Object.SetActive(false);
            SliderPigFeed.Object.SetActive(false);
            TogPigTimelimit.Object.SetActive(true);
            TogTipTimelimit.Object.SetActive(true);
            TxtFenhongStateTip.Content = "";
            // Written before the paying check, so an ended pig still shows its final award.
            TxtFenhongNum.Content = Parse(item.current_award).ToString("0.00", CultureInfo.InvariantCulture);
            TxtFenhongPigState.Content = pays ? "" : "已结束";
            TogTipTimelimit.IsOn = pays;
            TogPigTimelimit.IsOn = pays;
            if (pays)
                Start(item);
            return;
        }

        TogPigTimelimit.Object.SetActive(false);
        TogTipTimelimit.Object.SetActive(false);
        TogTipPermanent.Object.SetActive(true);
        SliderPigFeed.Object.SetActive(true);
        ShowSatiety(item.fodder);
        BtnPigFeed.OnClick.RemoveAllListeners();
        var award = item.award_id.ToString(CultureInfo.InvariantCulture);
        BtnPigFeed.OnClick.AddListener(() =>
        {
            // Closing the gate ends the chain of any card whose tick finds it closed; Start opens
            // it again.
            Gate.IsTimeCount = false;
            if (UiMng.Instance.GetUI<UiPigWorker>() is { } screen)
            {
                screen.PigFeedGo.SetActive(true);
                screen.FenhongPigFeedInit(award);
            }
        });
        // A paused permanent pig sleeps and shows no amount, unlike an ended time-limited one.
        if (!pays)
        {
            TogPigPermanent_sleep.Object.SetActive(true);
            TogPigPermanent_awake.Object.SetActive(false);
            TogTipPermanent.IsOn = false;
            TxtFenhongNum.Content = "";
            TxtFenhongPigState.Content = "";
            TxtFenhongStateTip.Content = "暂停分红";
            return;
        }
        TogPigPermanent_sleep.Object.SetActive(false);
        TogPigPermanent_awake.Object.SetActive(true);
        TxtFenhongStateTip.Content = "";
        Start(item);
        TxtFenhongPigState.Content = "";
        TogTipPermanent.IsOn = true;
    }

    // The satiety label rides on the slider's handle, pinned at 10 % and 90 % so it never leaves the bar.
    void ShowSatiety(int fodder)
    {
        // Satiety is out of 100 and the bar stops at full: fodder 150 gives 1, while the label
        // still reads 150.
        var satiety = Math.Min(1f, fodder / 100f);
        SliderPigFeed.Value = satiety;
        // Only the label is held back: fodder 5 sets the bar to 0.05 but the label to 0.1.
        var pin = Math.Clamp(satiety, 0.1f, 0.9f);
        var label = TxtPidFeedNum.Object;
        label.AnchorMin = new Vector2(pin, label.AnchorMin.Y);
        label.AnchorMax = new Vector2(pin, label.AnchorMax.Y);
        TxtPidFeedNum.Content = "饱食度：" + fodder.ToString(CultureInfo.InvariantCulture);
    }

    void Start(ItemFenhongPig item)
    {
        CarveMoneyNum = Parse(item.current_award);
        // The gate must be open before the first tick fires, or Tick would return without arming
        // another.
        Gate.IsTimeCount = true;
        CarveMoney();
    }

    /// <summary>Shows the amount and arms the next one-second tick.</summary>
    public void CarveMoney()
    {
        UpdateCarveMoney();
        if (AppData.Instance.timeUtil is { } time)
            TimeId = time.AddSchedule(Tick, 1000);
    }

    void Tick()
    {
        // This schedule has fired, so its handle is dropped first; MyOnDestroy then has nothing
        // stale to remove.
        TimeId = -1;
        if (IsDestroyed || !Gate.IsTimeCount)
            return;
        // One second's share of the hourly rate: a speed of 7200 adds 2 per tick, and 36 adds
        // 0.01. The divisor is a double because whole-number division would turn 36 into 0.
        CarveMoneyNum += bonus_speed / 3600.0;
        CarveMoney();
    }

    public void UpdateCarveMoney()
    {
        try
        {
            TxtFenhongNum.Content = CarveMoneyNum.ToString("0.00", CultureInfo.InvariantCulture);
        }
        catch (Exception)
        {
            // A failed write skips one figure; the next tick is still armed.
        }
    }

    protected override void MyOnDestroy()
    {
        base.MyOnDestroy();
        // A tick still waiting is withdrawn so the schedule does not call into a destroyed card.
        if (TimeId >= 0)
            AppData.Instance.timeUtil?.Remove(TimeId);
        TimeId = -1;
    }
}
