namespace IdleFarm.Client;

public partial class GameMng
{
    public void AsyncMyInformation() => Act(async () => await Plain(AppData.API.ReqMyinformation, AwaitMyInformation));

    /// <summary>Keeps the player's information whatever its code; the guide progress lives in it.</summary>
    public void AwaitMyInformation(HttpAnswer answer)
    {
        if (answer.IsError)
        {
            answer.Check();
            return;
        }
        Engine.Diagnostics.Log.Info("请求个人信息Completed: " + Secrets.Scrub(answer.Content));
        if (JsonSetup.Read<InfoMyInformation>(answer.Content) is { } info)
            AppData.Instance.mInfoMyInfomation = info;
    }
}
