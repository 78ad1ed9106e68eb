namespace IdleFarm.Client;

/// <summary>The invite share screen's view model: the QR picture and the three share actions, set by the registry.</summary>
public class VmInviteFriends : UiModeBase
{
    public CallBack? CallBackFriend;
    public CallBack? CallBackPicture;
    public CallBack? CallBackLocal;
    string imgShare = "";

    /// <summary>Path or address of the invitation QR picture.</summary>
    public string ImgShare
    {
        get => imgShare;
        set => SetProperty(ref imgShare, value ?? "");
    }

    /// <summary>
    /// The picture was forgotten at a log-out: the next player's first invitation answer names it. Apart
    /// from that the name is taken once, when the registry makes this view model.
    /// </summary>
    public bool AwaitsNextPlayer { get; set; }

    public void OnBtnFriend() => CallBackFriend?.Invoke();

    public void OnBtnPicture() => CallBackPicture?.Invoke();

    public void OnBtnLocal() => CallBackLocal?.Invoke();

    public override void Hide() => SwitchUi<UiInviteFriends>(false);
}
