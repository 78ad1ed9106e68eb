using System.Globalization;
using Vk;

namespace IdleFarm.Client;

/// <summary>
/// A page with a one-second countdown on the shared task scheduler: the harvest cool-down and the
/// courier parcel. Each tick schedules the next; clearing <see cref="IsTimeCount"/> ends the chain.
/// </summary>
public abstract class UiCountdownPage : UiBase
{
    /// <summary>The scheduler id of the last tick scheduled; nothing reads it.</summary>
    public int TimeId = -1;

    /// <summary>The countdown may go on; a tick that finds it clear ends the chain.</summary>
    public bool IsTimeCount;

    /// <summary>Seconds left.</summary>
    public int WaitTime;

    /// <summary>Shows the time and schedules the next tick in one second.</summary>
    public void CountDown()
    {
        UpdateTimeTxt();
        TimeId = PageScheduler.Current.AddSchedule(Tick, 1000);
    }

    /// <summary>Writes the price and the countdown text for <see cref="WaitTime"/>.</summary>
    public abstract void UpdateTimeTxt();

    /// <summary>The wait has run out.</summary>
    protected abstract void OnCountdownEnd();

    /// <summary>Starts a fresh countdown, dropping every scheduled task first so only one chain runs.</summary>
    protected void StartCountdown(int seconds)
    {
        WaitTime = seconds;
        PageScheduler.Current.RemoveAll();
        IsTimeCount = true;
        standing = Standing.Waiting;
        CountDown();
    }

    /// <summary>What the last answer, and the countdown since, left the page showing.</summary>
    enum Standing
    {
        Nothing,
        Waiting,
        Done,
    }

    Standing standing;

    /// <summary>An answer drew the page in its done state: nothing to wait for.</summary>
    protected void StandDone() => standing = Standing.Done;

    /// <summary>The panel of the wait, and of its end.</summary>
    protected abstract void ShowWaitPanel();

    protected abstract void ShowDonePanel();

    /// <summary>
    /// The page as the last answer and the countdown left it, for a reload that brought nothing: a wait
    /// goes on from where it stood, with its price, whatever a tap showed ahead of the answer; an older
    /// stored answer would start it again from a time long past.
    /// </summary>
    public void ShowAsItStood()
    {
        switch (standing)
        {
            case Standing.Waiting:
                ShowWaitPanel();
                IsTimeCount = true;
                if (!TickPending)
                    CountDown();
                break;
            case Standing.Done:
                ShowDonePanel();
                break;
        }
    }

    // A tick still due keeps the chain going once the flag is set again; a second chain would run twice as fast.
    bool TickPending
    {
        get
        {
            var scheduler = PageScheduler.Current;
            return scheduler.TaskDic.ContainsKey(TimeId) && !scheduler.RemoveList.Contains(TimeId);
        }
    }

    void Tick()
    {
        if (!IsTimeCount)
            return;
        if (WaitTime > 0)
        {
            WaitTime--;
            CountDown();
            return;
        }
        standing = Standing.Done;
        OnCountdownEnd();
    }

    /// <summary>
    /// "h:m:s" without leading zeros. The hours are all of them: a wait of a day or more would
    /// otherwise read as a short one.
    /// </summary>
    public static string WaitText(int seconds)
    {
        var s = Math.Max(0, seconds);
        return string.Format(CultureInfo.InvariantCulture, "{0}:{1}:{2}", s / 3600, s / 60 % 60, s % 60);
    }

    /// <summary>A decimal whole number from the server, 0 when the text is not one.</summary>
    public static int ReadInt(string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;
}
