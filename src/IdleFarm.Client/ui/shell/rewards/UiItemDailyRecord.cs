using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;

namespace IdleFarm.Client;

/// <summary>One day of the sign-in calendar: its number, the tick, the red packet, the speed-up badge and the sign-in button.</summary>
public partial class UiItemDailyRecord : Behaviour
{
    public Text TxtDay = null!;
    public SceneObject GoCheck = null!;
    public SceneObject GoHongBao = null!;
    public SceneObject GoCount = null!;
    public Button BtnGetHongBao = null!;
    public Button BtnCheck = null!;
    public BindingSet<VmItemDailyRecord>? bindingSet;
    public bool bBind;

    /// <summary>The plain calendar leaf, shown while the day has nothing else to show.</summary>
    public SceneObject GoLeaf = null!;

    /// <summary>The sign-in button's label.</summary>
    public Text CheckText = null!;

    public void BindVm(VmItemDailyRecord viewmode)
    {
        if (bBind)
            return;
        bBind = true;
        bindingSet = new BindingSet<VmItemDailyRecord>(viewmode);
        bindingSet.Text(TxtDay, v => v.TxtDay)
            .Click(BtnGetHongBao, v => v.OnBtnGet)
            .Click(BtnCheck, v => v.OnBtnCheck);
        bindingSet.Build();
    }

    /// <summary>Draws the day <paramref name="e"/> of a round whose today is <paramref name="today"/>, after <paramref name="speedUps"/> speed-ups today.</summary>
    public void Draw(ItemDailyRecord e, int today, int speedUps)
    {
        var hasPacket = e.money_packet.rmb > 0;
        GoCheck.SetActive(false);
        GoCount.SetActive(false);
        BtnCheck.Object.SetActive(true);
        BtnCheck.Interactable = false;
        GoHongBao.SetActive(hasPacket);
        // A packet's day may come while the window stays open: only days still ahead hold it back.
        BtnGetHongBao.Interactable = true;
        var signed = e.is_sign != 0;
        if (e.day < today)
        {
            if (signed)
            {
                BtnCheck.Object.SetActive(false);
                GoCheck.SetActive(true);
            }
            else
            {
                CheckText.Content = "已错过";
            }
        }
        else if (e.day > today)
        {
            BtnGetHongBao.Interactable = false;
            BtnCheck.Object.SetActive(false);
        }
        else if (speedUps < VmDialyRecord.SpeedUpsNeeded)
        {
            GoCount.SetActive(true);
            BtnCheck.Object.SetActive(false);
        }
        else if (!signed)
        {
            BtnCheck.Interactable = true;
            CheckText.Content = "签到";
        }
        else if (!hasPacket)
        {
            CheckText.Content = "已签到";
        }
        else
        {
            BtnCheck.Object.SetActive(false);
        }
        GoLeaf?.SetActive(!GoHongBao.ActiveSelf && !GoCount.ActiveSelf);
    }
}
