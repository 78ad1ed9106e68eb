/*
 * Backs one calendar day, giving the row its number and handling its two buttons. VmDialyRecord
 * swaps mItem on each good answer while the row stays bound to this object, so UpdataItem must
 * follow a swap.
 */
using System.Globalization;
using IdleFarm.Engine.Diagnostics;

namespace IdleFarm.Client;

/// <summary>One day of the sign-in round.</summary>
public class VmItemDailyRecord : UiModeBase
{
    public const string NotClaimable = "不可领取";

    /// <summary>
    /// A plain field: replacing it notifies nobody, and TxtDay keeps showing the old number until
    /// UpdataItem runs.
    /// </summary>
    public ItemDailyRecord mItem = new();

    public string TxtDay
    {
        get => mItem.day.ToString(CultureInfo.InvariantCulture);
        set
        {
            // Text that is no integer, or repeats the current day, changes nothing and raises no
            // notification.
            if (int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var day) && day != mItem.day)
            {
                mItem.day = day;
                OnPropertyChanged();
            }
        }
    }

    public void UpdataItem() => OnPropertyChanged(nameof(TxtDay));

    public void OnBtnCheck() => GameMng.Instance.AsyncDailyCheck();

    /// <summary>Claims the day's red packet when the latest list marks it claimable.</summary>
    public void OnBtnGet()
    {
        if (mItem.info.is_receive != 0)
        {
            ExtensionsHelper.MakeToast(NotClaimable);
            return;
        }
        Log.Info("领取");
        UiCenter.Instance.ShowTipsGetMoney(mItem.info.sign_id);
    }
}
