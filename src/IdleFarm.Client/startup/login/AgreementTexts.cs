/*
 * Holds the sign-in's legal wording as constants. The consent line and the popup text both name
 * the two agreements, so renaming one means changing both.
 */
namespace IdleFarm.Client;

/// <summary>The wording of the two agreements that the sign-in asks the player to accept.</summary>
public static class AgreementTexts
{
    public const string Consent = "我已阅读并同意《用户协议》和《隐私政策》";

    public const string PopupTitle = "温馨提示";

    public const string PopupText =
        "欢迎来到开心小农场！在开始种地之前，请阅读《用户协议》和《隐私政策》。我们只用您的账号信息保存农场进度，不会向他人出售。点击“同意”即表示您已阅读并接受。";

    /// <summary>
    /// One string with a line break between clauses and none after the last.
    /// </summary>
    public const string UserAgreement =
        "一、开心小农场是一款休闲经营游戏，您在游戏中种植、喂养、收获所得的金币和钻石仅用于游戏内。\n" +
        "二、请妥善保管您的账号，不要把验证码告诉他人。\n" +
        "三、请文明游戏，不要在昵称中使用不雅文字。\n" +
        "四、游戏内容如有调整，会在游戏内提前告知。";

    public const string PrivacyPolicy =
        "一、我们收集的信息：微信昵称、头像或您填写的手机号，用于登录和保存农场进度。\n" +
        "二、信息的保存：登录凭证加密保存在本机，农场数据保存在游戏服务器。\n" +
        "三、信息的使用：我们不会把您的个人信息出售或提供给第三方。\n" +
        "四、您可以随时在设置中退出登录。";
}
