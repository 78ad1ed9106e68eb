namespace IdleFarm.Client;

/// <summary>The entrance: prepares the services, reads the saved user and checks its token.</summary>
public class ProcedureAppStart : SignInProcedure
{
    protected override void OnEnter()
    {
        base.OnEnter();
        mProcedureOwner = Owner;
        StartupLinks.StatusBarTranslucent();
        GameMng.Instance.Init();
        GameMng.Instance.SDK_WeChat?.RegisterAppWechat();
        DataMng.Instance.ReadData();
        AppData.Instance.user_token = DataMng.Instance.mUser.user_token;
        AsyncHandleEnter();
    }
}
