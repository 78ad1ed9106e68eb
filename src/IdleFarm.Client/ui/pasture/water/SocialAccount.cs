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
        if (UiMng.HaveInstance && UiMng.Instance._UIDict.TryGetValue(nameof(UiHomeWater), out var screen) && screen is UiHomeWater scene)
            scene.ForgetAccount();
    }
}
