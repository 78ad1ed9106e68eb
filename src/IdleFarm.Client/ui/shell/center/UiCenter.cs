using Vk;

namespace IdleFarm.Client;

/// <summary>
/// The UI hub: opens screens and popups and runs the small requests that belong to no game action.
/// It keeps no state; every operation reads what it needs when it runs.
/// </summary>
public partial class UiCenter : MonoSingleton<UiCenter>
{
    /// <summary>
    /// The hub's request: posts <paramref name="body"/> (form) or nothing (plain) with the user token,
    /// hands a good answer with code 1 to <paramref name="onGood"/>, and returns when the request has
    /// ended, whatever the answer was.
    /// </summary>
    static async Task Request<T>(AppData.API route, string? body, Action<T> onGood)
        where T : InfoBase
    {
        void Answer(HttpAnswer answer)
        {
            if (answer.Read<T>() is { code: 1 } info)
                onGood(info);
        }
        await (body == null ? GameMng.Plain(route, Answer) : GameMng.Form(route, body, Answer));
    }

    static string Format(string format, params object[] args) => GameMng.Body(format, args);

    static UiModeMng Vms => UiModeMng.Instance;

    /// <summary>The small text tip; with a duration it hides itself that many milliseconds later, with 0 it stays.</summary>
    public void ShowTinyTips(string tips, long duration)
    {
        var vm = Vms.GetVm<VmTinyTips>()!;
        vm.UiActive = true;
        vm.Tips = tips;
        if (duration != 0)
            AppData.Instance.timeUtil?.AddSchedule(vm.Hide, duration);
    }

    /// <summary>The locked-crop tip of the crop list.</summary>
    public void ShowTipsLockedPlant(string tips, string sprite)
    {
        var vm = Vms.GetVm<VmTinyTips>()!;
        vm.UiTipsPlant = true;
        vm.Tips = tips;
        vm.SpriteName = sprite;
    }

    /// <summary>The feeding-result tip.</summary>
    public void ShowTipsOnAddFood(string tips, string sprite)
    {
        var vm = Vms.GetVm<VmTinyTips>()!;
        vm.UiTipsAddFood = true;
        vm.Tips = tips;
        vm.SpriteName = sprite;
    }

    /// <summary>The invitation-sharing screen.</summary>
    public void ShowInviteFriends() => Vms.GetVm<VmInviteFriends>()!.SwitchUi<UiInviteFriends>(true);

    /// <summary>The union screen, which nothing opens yet.</summary>
    public void ShowUiUnion() => Vms.GetVm<VmUnion>()!.SwitchUi<UiUnion>(true);
}
