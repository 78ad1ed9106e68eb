using IdleFarm.Engine.Procedures;

namespace IdleFarm.Client;

/// <summary>The main screen: hides loading and sign-in, shows the tab bar and the farm, and starts the guide for a new player.</summary>
public class ProcedureMain : Procedure
{
    public ProcedureMachine? mProcedureOwner;

    protected override void OnEnter()
    {
        base.OnEnter();
        mProcedureOwner = Owner;
        UiModeMng.Instance.mLoading.UiActive = false;
        StartupLinks.HideScreen(nameof(UiLogin));
        if (Windows.WindowsScene.OpenInsteadOfMain())
            return;
        StartupLinks.ShowMainScreen();
        if (AppData.Instance.mInfoMyInfomation is { data.hobby: 0 })
            StartupLinks.StartGuide();
    }

    /// <summary>Logout from the settings page.</summary>
    public void Jump2ReStart() => ChangeState<ProcedureReAppStart>();
}
