namespace IdleFarm.Client;

/// <summary>After a logout: forgets the token and runs the check and the sign-in again.</summary>
public class ProcedureReAppStart : SignInProcedure
{
    protected override void OnEnter()
    {
        base.OnEnter();
        StartupLinks.HideProfile();
        mProcedureOwner = Owner;
        HttpMgr.StoreToken("");
        GameMng.Instance.ForgetInvitation();
        AsyncHandleEnter();
    }
}
