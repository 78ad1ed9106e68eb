namespace IdleFarm.Client;

public partial class GameMng
{
    /// <summary>Signs today in, then shows the sign-in window on a fresh list whatever the answer.</summary>
    public void AsyncDailyCheck() => Act(async () =>
    {
        await Form(AppData.API.ReqDailyCheck, null, AwaitDailyCheck);
        UiCenter.Instance.ShowDailyRecord();
    });

    public void AwaitDailyCheck(HttpAnswer answer)
    {
        if (answer.Read<InfoBase>() is { code: 0 } refused)
            ExtensionsHelper.MakeToast(refused.msg);
    }
}
