namespace IdleFarm.Client;

public partial class GameMng
{
    /// <summary>One page of water friends; a refused page keeps the list stored before.</summary>
    public void AsyncWaterFriend(int page, int size) => Act(async () =>
        await Form(AppData.API.ReqMyWaterFriend, Body("page={0}&size={1}", page, size), AwaitWaterFriend));

    public void AwaitWaterFriend(HttpAnswer answer)
    {
        if (answer.Read<InfoWaterFriend>() is { code: 1 } friends)
            AppData.Instance.mInfoWaterFriend = friends;
    }

    /// <summary>Gives <paramref name="water_number"/> drops to a friend; the answer is only logged.</summary>
    public void AsyncPutWaterOhter(int user_id, int water_number) => Act(async () =>
        await Form(AppData.API.ReqPutWaterOhter, Body("user_id={0}&water_number={1}", user_id, water_number), AwaitPutWaterOhter));

    public void AwaitPutWaterOhter(HttpAnswer answer) => answer.Check();
}
