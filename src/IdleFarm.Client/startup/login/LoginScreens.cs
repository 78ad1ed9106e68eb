namespace IdleFarm.Client;

/// <summary>
/// Opens the sign-in screens and fills their actions: the WeChat screen with the start procedure's
/// login, the consent popup for a player who has not agreed, and the mobile-number screen.
/// </summary>
public static class LoginScreens
{
    public const int MobileLoginType = 3;

    public static void LoginWeChat(CallBack login)
    {
        var vm = UiModeMng.Instance.GetVm<UiModeLogin>()!;
        vm.UiActive = true;
        vm.DelNeedAgree = ShowPolicyPopup;
        vm.DelPhoto = UiCenter.Instance.LoginByPhoto;
        vm.DelLogin = login;
        vm.Online = DataMng.Instance.mInfoGameConfig.data.is_mobile_login == 1;
    }

    public static void ShowPolicyPopup() => UiMng.Instance.GetUI<UiPolicyPopup>()?.myInit();

    public static void LoginByPhoto()
    {
        var vm = UiModeMng.Instance.GetVm<VmLoginPhoto>()!;
        vm.UiActive = true;
        vm.CallbackBtnBack = () => UiModeMng.Instance.vmLoginPhoto.UiActive = false;
        vm.CallbackGetCode = () => HttpMgr.Instance.AsyncGetVerifyCode(vm.PhotoNum, MobileLoginType, 0);
        vm.CallbackLogin = () => HttpMgr.Instance.AsyncLoginByPhoto(vm.PhotoNum, vm.PhotoCode, MobileLoginType);
        vm.CallbackRegister = vm.CallbackLogin;
    }

    public static void ShowUserAgreement()
    {
        var page = UiMng.Instance.GetUI<UiViewUserArgement>()!;
        page.myInit();
        StartupLinks.PushPage(page);
    }

    public static void ShowPrivacyPolicy()
    {
        var page = UiMng.Instance.GetUI<UiViewPolicy>()!;
        page.myInit();
        StartupLinks.PushPage(page);
    }
}
