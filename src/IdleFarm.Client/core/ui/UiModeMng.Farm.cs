/*
 * Adds the farm view models to the registry, one of them with a callback that refreshes its
 * speed-up time.
 */
namespace IdleFarm.Client;

public partial class UiModeMng
{
    public UiModeNongChang mNongChang = MakeNongChang();
    public UiModeSelectPage mSelectPage = new();
    public UiModeAddFood mAddFood = new();

    /// <summary>
    /// Static, because a field initialiser cannot call an instance method.
    /// </summary>
    static UiModeNongChang MakeNongChang()
    {
        var farm = new UiModeNongChang();
        farm.mDelUpdataTips = () =>
        {
            if (AppData.Instance.landsInfo is { } lands)
                farm.AddSpeedTime = lands.data.add_speed.GetLeftDoubleTime();
        };
        return farm;
    }
}
