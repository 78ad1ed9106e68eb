using Vk;

namespace IdleFarm.Client;

/// <summary>
/// The requests that belong to no game action: the mobile-number login and its code, the game
/// configuration, the token check, the end of the guide, and the water scene with its lists.
/// </summary>
public partial class HttpMgr : Singleton<HttpMgr>
{
    public const string BadMobile = "手机号格式不正确";
    public const string LoggedIn = "登录成功";

    /// <summary>Asks for a text-message code; the typed number goes form-encoded.</summary>
    public void AsyncGetVerifyCode(string mobile, int type, int is_test) => GameMng.Act(async () =>
        await GameMng.Form(AppData.API.ActionMobileReqVerifCode,
            GameMng.Body("mobile={0}&type={1}&is_test={2}", GameMng.Typed(mobile), type, is_test), AwaitGetVerifyCode));

    public void AwaitGetVerifyCode(HttpAnswer answer)
    {
        if (answer.IsError)
            ExtensionsHelper.MakeToast(BadMobile);
        if (answer.Read<InfoCommon>() is { code: 1 } info)
            ExtensionsHelper.MakeToast(info.msg);
    }

    /// <summary>Logs in (or registers) with the number and the code; both go form-encoded.</summary>
    public void AsyncLoginByPhoto(string mobile, string code, int type) => GameMng.Act(async () =>
        await GameMng.Form(AppData.API.ActionMobileVerifLogin,
            GameMng.Body("mobile={0}&code={1}&type={2}", GameMng.Typed(mobile), GameMng.Typed(code), type), AwaitLoginByPhoto));

    public void AwaitLoginByPhoto(HttpAnswer answer)
    {
        if (answer.Read<UserJson>(carriesToken: true) is not { code: 1 } user)
            return;
        ExtensionsHelper.MakeToast(LoggedIn);
        StoreToken(user.data.userinfo.user_token);
        SignInProcedure.Current?.AsyncHandleEnter();
    }

    /// <summary>Keeps a new token for the requests and in the saved user record.</summary>
    public static void StoreToken(string token)
    {
        AppData.Instance.user_token = token;
        DataMng.Instance.mUser.user_token = token;
        DataMng.Instance.SaveData();
    }

    public async Task GetConfig() => await GameMng.Plain(AppData.API.ReqGameConfig, AwaitInfoGameConfig);

    /// <summary>The last configuration request and token check both had an answer from the server.</summary>
    public bool ServerReached => configReached && tokenCheckReached;

    /// <summary>The server answered the start's requests but knows neither route: it is there, but the address is not the game's API.</summary>
    public bool RoutesNotFound => configNotFound || tokenCheckNotFound;

    bool configReached;
    bool tokenCheckReached;
    bool configNotFound;
    bool tokenCheckNotFound;

    public void AwaitInfoGameConfig(HttpAnswer answer)
    {
        configReached = !answer.IsError;
        configNotFound = answer.IsNotFound;
        // Kept whatever its code, but a refusal without a configuration must not blank the one stored.
        if (answer.Read<InfoGameConfig>() is { } config && answer.Keeps(config.code))
            DataMng.Instance.mInfoGameConfig = config;
    }

    public async Task AsyncCheckToken() => await GameMng.Plain(AppData.API.ReqMyinformation, AwaitCheckToken);

    public void AwaitCheckToken(HttpAnswer answer)
    {
        tokenCheckReached = !answer.IsError;
        tokenCheckNotFound = answer.IsNotFound;
        if (answer.Read<InfoMyInformation>() is { } info)
            AppData.Instance.mInfoMyInfomation = info;
    }

    public void AsyncFinishGuide() => GameMng.Act(async () =>
        await GameMng.Plain(AppData.API.ActionFinishGuide, AwaitFinishGuideg));

    public void AwaitFinishGuideg(HttpAnswer answer)
    {
        if (!answer.Check())
            return;
        if (AppData.Instance.mInfoMyInfomation is { } me)
            me.data.hobby = 1;
        StartupLinks.SetFarmScrolling(true);
    }

    public async Task AsyncWaterScene() => await GameMng.Plain(AppData.API.ReqWaterScene, AwaitWaterScene);

    public void AwaitWaterScene(HttpAnswer answer)
    {
        if (answer.Read<InfoSceneWater>() is { code: 1 } scene)
            AppData.Instance.mInfoSceneMine = scene;
    }

    /// <summary>Picks one drop on the player's own scene, then reloads and shows the pasture, whatever the answer.</summary>
    public void AsyncGetWaterMine() => GameMng.Act(async () =>
    {
        await GameMng.Form(AppData.API.ReqGetWaterMine, GameMng.Body("water_number={0}", 1), AwaitGetWaterMine);
        StartupLinks.ShowPasture();
    });

    public void AwaitGetWaterMine(HttpAnswer answer) => answer.Check();

    /// <summary>The next page of visit messages, once per press of the more-messages button; the page moves on whatever came of it.</summary>
    public async Task GetFriendMsg()
    {
        var store = DataMng.Instance;
        if (!store.isGetMoreMsg)
            return;
        store.isGetMoreMsg = false;
        var page = store.mFriendMsg;
        await GameMng.Form(AppData.API.ReqGetVisitMsg, GameMng.Body("page={0}&size={1}", page.page, page.size), AwaitFriendMsg);
        store.mFriendMsg.page++;
    }

    public void AwaitFriendMsg(HttpAnswer answer)
    {
        if (answer.Read<InfoFriendMsg>() is { code: 1 } info)
            DataMng.Instance.mFriendMsg.data.message.AddRange(info.data.message);
    }

    /// <summary>The next page of water friends; the water scene moves the page on before it asks.</summary>
    public async Task AsyncFriendMsg()
    {
        var store = DataMng.Instance;
        if (!store.isGetMoreFriend)
            return;
        store.isGetMoreFriend = false;
        var friends = AppData.Instance.mInfoWaterFriend;
        await GameMng.Form(AppData.API.ReqMyWaterFriend, GameMng.Body("page={0}&size={1}", friends.page, friends.size), AwaitWaterFriend);
    }

    public void AwaitWaterFriend(HttpAnswer answer)
    {
        if (answer.Read<InfoWaterFriend>() is { code: 1 } info && info.data.friends_list.Count > 0)
            AppData.Instance.mInfoWaterFriend.data.friends_list.AddRange(info.data.friends_list);
    }

    public async Task AsyncUnion() => await GameMng.Form(AppData.API.ActionGetUnion, null, AwaitUnion);

    public void AwaitUnion(HttpAnswer answer)
    {
        if (answer.Read<InfoUnion>() is { code: 1 })
            DataMng.Instance.mUnion = new InfoUnion();
    }
}
