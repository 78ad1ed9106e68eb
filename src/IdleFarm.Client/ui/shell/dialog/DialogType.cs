namespace IdleFarm.Client;

/// <summary>What the general dialog shows; the values travel as integers between callers.</summary>
public enum DialogType
{
    OfflineBack = 0,
    ConfirmReward = 1,
    CompleteTeach = 2,
    BaolanQues = 3,
    BaolanChoice = 4,
    KuaidiConfirm = 5,
    PromptAds = 6,
    PromptTips = 7,
    PromptToast = 8,
    PromptYesOrNo = 9,
    PtomptShouyi = 10,
    PromptUnlockCondition = 11,
    PromptShougeSuccess = 12,
    PromptOpenLuckyBag = 13,
    PromptSecretPresent = 14,
    PromptAuthWechatQr = 15,
}
