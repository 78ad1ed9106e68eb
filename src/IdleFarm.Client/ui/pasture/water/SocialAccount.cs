using Vk;

namespace IdleFarm.Client;

/// <summary>What the water scene and the reward screens keep of the signed-in account, forgotten at a log-out.</summary>
public static class SocialAccount
{
    /// <summary>Empties the rows and records of the water scene and reward screens, so the next account sees none of them.</summary>
    public static void ForgetAccount()
    {
        var vms = UiModeMng.Instance;
        vms.mHomeWater.ForgetAccount();
        if (vms.mDicVm.TryGetValue(typeof(UiModeHomeWater).FullName!, out var water))
            ((UiModeHomeWater)water).ForgetAccount();
        vms.mLv.ForgetAccount();
        if (vms.mDicVm.TryGetValue(typeof(VmDialyRecord).FullName!, out var daily))
            ((VmDialyRecord)daily).ForgetAccount();
        if (Loaded<UiHomeWater>() is { } scene)
            scene.ForgetAccount();
        if (Loaded<UiLv>() is { } levels)
            levels.ForgetAccount();
    }

    static T? Loaded<T>()
        where T : UiBase =>
        UiMng.HaveInstance && UiMng.Instance._UIDict.TryGetValue(typeof(T).Name, out var screen) ? screen as T : null;
}
