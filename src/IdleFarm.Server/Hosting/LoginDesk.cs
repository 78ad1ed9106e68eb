/*
 * Two sign-in paths meet here. The WeChat path runs IssueAuthorisationCode, AccessToken, UserInfo
 * and WeChatLogin in that order, each step checking what the one before left in a dictionary. The
 * mobile path runs RequestCode and then MobileLogin. Both end in Identify, which finds or creates
 * the player, and SignedIn, which issues the token. The dictionaries have no locking of their own,
 * so calls that use them must run under GameHost's lock. Lasting changes are only collected in
 * StoreChanges; the caller commits them.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using IdleFarm.Server.Game;
using IdleFarm.Server.State;
using IdleFarm.Server.Wire;

namespace IdleFarm.Server.Hosting;

/// <summary>Sign-in: user tokens, the WeChat web sign-in with its one-time codes, and the mobile-number login. Everything but the token hashes lives only for the run.</summary>
internal sealed partial class LoginDesk(GameStore store, IChance chance, string appId, string appSecret)
{
    const int CodeSeconds = 300;

    public const string StartedAfresh = "你的农场存档已损坏，已另存备份并重新开始";

    /// <summary>
    /// Maps a code to the last Unix second at which it is accepted.
    /// </summary>
    readonly Dictionary<string, long> authCodes = [];
    readonly Dictionary<string, (string OpenId, string UnionId, long Expires)> accessTokens = [];
    /// <summary>
    /// Keyed by union id; UserInfo fills it and WeChatLogin consumes it.
    /// </summary>
    readonly Dictionary<string, (string OpenId, long Expires)> pendingLogins = [];
    /// <summary>
    /// Keyed by mobile number. Tries counts wrong guesses against the current code, and SentAt
    /// enforces the wait between requests.
    /// </summary>
    readonly Dictionary<string, (string Code, long Expires, int Tries, long SentAt)> smsCodes = [];

    public string AppId => appId;

    public string AppSecret => appSecret;

    /// <summary>
    /// The open id and union id are hashed from this value, so it must stay the same between runs:
    /// a different value gives a different union id, and WeChatLogin would then create a new
    /// player.
    /// </summary>
    string localIdentity = store.Setting(StoreSettings.LocalIdentity) ?? "";

    /// <summary>The player a token signs in, read afresh from the store.</summary>
    /// <exception cref="DamagedRow">The player's stored row cannot be read.</exception>
    public PlayerState? PlayerOf(string? token)
    {
        if (string.IsNullOrEmpty(token) || token.Length > 200)
            return null;
        // The store knows tokens by hash, so the incoming token is hashed before the lookup.
        return store.PlayerOfToken(Hash(token)) is { } id ? store.Player(id) : null;
    }

    /// <summary>A one-time code for the desktop's own WeChat identity, as the WeChat plug-in would hand to the client.</summary>
    public string IssueAuthorisationCode(long now, StoreChanges changes)
    {
        if (localIdentity.Length == 0)
        {
            localIdentity = RandomHex(16);
            // Queued for saving once, when the identity is first made; later calls reuse the
            // field.
            changes.Settings[StoreSettings.LocalIdentity] = localIdentity;
        }
        Forget(now);
        var code = RandomHex(12);
        // The expiry second itself still counts: a code issued at 1000 works through 1300 and
        // fails at 1301.
        authCodes[code] = now + CodeSeconds;
        return code;
    }

    public bool IsApp(string? appid, string? secret) => appid == appId && secret is not null && FixedEquals(secret, appSecret);

    public object AccessToken(string? appid, string? secret, string? code, string? grantType, long now)
    {
        if (!IsApp(appid, secret))
            return new { errcode = 40125, errmsg = "invalid appsecret" };
        // The order matters: a wrong grant type stops before Remove and leaves the code usable,
        // while reaching Remove consumes the code even if it has expired.
        if (grantType != "authorization_code" || code is null || !authCodes.Remove(code, out var expires) || expires < now)
            return new { errcode = 40029, errmsg = "invalid code" };
        var token = RandomHex(24);
        var (openId, unionId) = (OpenId(), UnionId());
        // The 7200 seconds must agree with the expires_in text in the answer below.
        accessTokens[token] = (openId, unionId, now + 7200);
        return new { access_token = token, expires_in = "7200", refresh_token = RandomHex(24), openid = openId, scope = "snsapi_userinfo" };
    }

    public object UserInfo(string? accessToken, string? openId, long now, Links links)
    {
        if (accessToken is null || !accessTokens.TryGetValue(accessToken, out var grant) || grant.Expires < now || grant.OpenId != openId)
            return new { errcode = 40001, errmsg = "invalid access_token" };
        // The access token is not consumed, so asking again while it is valid renews the 300
        // seconds for signing in.
        pendingLogins[grant.UnionId] = (grant.OpenId, now + CodeSeconds);
        return new
        {
            openid = grant.OpenId,
            nickname = PlayerFactory.NameFor(grant.UnionId),
            sex = 1,
            province = "本地",
            city = "本地",
            country = "CN",
            headimgurl = links.Picture("avatar/1"),
            privilege = Array.Empty<string>(),
            unionid = grant.UnionId,
        };
    }

    /// <summary>The game's WeChat login: only a pair of ids that this server's WeChat web sign-in handed out just before is accepted.</summary>
    public Answer WeChatLogin(ApiCall call, StoreChanges changes)
    {
        string nickname, unionId, openId;
        try
        {
            // This route sends JSON rather than a form, so the raw body is parsed. Bad JSON, a
            // missing key or a value that is not a string is refused; a JSON null becomes empty
            // text and fails the pending lookup.
            using var body = JsonDocument.Parse(call.Body);
            nickname = body.RootElement.GetProperty("nickName").GetString() ?? "";
            unionId = body.RootElement.GetProperty("unionid").GetString() ?? "";
            openId = body.RootElement.GetProperty("openid").GetString() ?? "";
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            throw Refusal.Bad();
        }
        if (!pendingLogins.TryGetValue(unionId, out var pending) || pending.OpenId != openId || pending.Expires < call.Now)
            throw Refusal.No("微信授权已失效，请重新授权");
        // One grant signs in once; another login needs a new UserInfo call.
        pendingLogins.Remove(unionId);
        // The "wx:" prefix keeps these identities apart from the "mobile:" ones in the same store
        // lookup.
        var player = Identify("wx:" + unionId, CleanName(nickname, unionId), call.Now, changes);
        // Identify has already queued this same object in the changes, so edits made after it are
        // saved too.
        player.WeChatBound = true;
        return SignedIn(player, call, changes);
    }

    /// <summary>
    /// Eleven digits: a 1, then 3 to 9, then nine more, so a number starting with 12 is refused.
    /// </summary>
    [GeneratedRegex("^1[3-9][0-9]{9}$")]
    private static partial Regex MobileNumber();

    public Answer RequestCode(ApiCall call)
    {
        var mobile = call.Text("mobile", 16);
        // The two Int calls only validate: a missing or out-of-range value throws, and the results
        // are dropped.
        call.Int("type", 0, 10);
        call.Int("is_test", 0, 1);
        if (!MobileNumber().IsMatch(mobile))
            throw Refusal.Bad("手机号格式不正确");
        // After a code sent at second 100, requests are refused through 129 and accepted from 130.
        if (smsCodes.TryGetValue(mobile, out var sent) && call.Now - sent.SentAt < 30)
            throw Refusal.No("验证码已发送，请稍后再试");
        Forget(call.Now);
        // D6 pads with zeros, so 42 becomes "000042".
        var code = chance.Next(1_000_000).ToString("D6", System.Globalization.CultureInfo.InvariantCulture);
        // Replaces an earlier code for this number and resets its wrong guesses to zero.
        smsCodes[mobile] = (code, call.Now + CodeSeconds, 0, call.Now);
        return new(new { share_link = "", qr_path = "", code = "" }, $"验证码：{code}（本地服务器直接显示，5分钟内有效）") { NoUser = true };
    }

    public Answer MobileLogin(ApiCall call, StoreChanges changes)
    {
        var mobile = call.Text("mobile", 16);
        var code = call.Text("code", 10);
        call.Int("type", 0, 10);
        // Five wrong guesses exhaust a code: with Tries at 5 even the right one is refused until a
        // new code is requested.
        if (!smsCodes.TryGetValue(mobile, out var sent) || sent.Expires < call.Now || sent.Tries >= 5)
            throw Refusal.No("请先获取验证码");
        if (!FixedEquals(code, sent.Code))
        {
            // The tuple in sent is a copy, so the raised count must be stored back.
            smsCodes[mobile] = sent with { Tries = sent.Tries + 1 };
            throw Refusal.No("验证码不正确");
        }
        smsCodes.Remove(mobile);
        var player = Identify("mobile:" + mobile, PlayerFactory.NameFor(mobile), call.Now, changes);
        player.Mobile = mobile;
        return SignedIn(player, call, changes);
    }

    /// <summary>Drops codes and grants that have run out.</summary>
    void Forget(long now)
    {
        // ToArray takes the expired keys first, so the dictionary is not changed while it is being
        // enumerated.
        foreach (var code in authCodes.Where(c => c.Value < now).Select(c => c.Key).ToArray())
            authCodes.Remove(code);
        foreach (var token in accessTokens.Where(t => t.Value.Expires < now).Select(t => t.Key).ToArray())
            accessTokens.Remove(token);
        foreach (var union in pendingLogins.Where(l => l.Value.Expires < now).Select(l => l.Key).ToArray())
            pendingLogins.Remove(union);
        foreach (var mobile in smsCodes.Where(m => m.Value.Expires < now).Select(m => m.Key).ToArray())
            smsCodes.Remove(mobile);
    }

    /// <summary>A fresh farm under the id of a player whose row cannot be read; the row goes aside in the same changes, so tokens and sign-ins stay that player's.</summary>
    public PlayerState StartAfresh(DamagedRow damaged, long now, StoreChanges changes)
    {
        // Reuses the damaged row's id, since existing tokens and identities point to it.
        var player = PlayerFactory.Create(damaged.Id, PlayerFactory.NameFor(damaged.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)), now, RandomHex(16));
        changes.DamagedRows.Add(damaged);
        changes.Players[player.Id] = player;
        return player;
    }

    /// <summary>
    /// Resolves an identity to a player id and then to a player, creating one when either lookup
    /// finds nothing. The player is queued in the changes in every case, because the callers edit
    /// it afterwards.
    /// </summary>
    PlayerState Identify(string identity, string nickname, long now, StoreChanges changes)
    {
        PlayerState? player;
        try
        {
            player = store.PlayerOfIdentity(identity) is { } id ? store.Player(id) : null;
        }
        catch (DamagedRow damaged)
        {
            player = StartAfresh(damaged, now, changes);
            // Replaces the name StartAfresh derived from the id with the one for this sign-in.
            player.Nickname = nickname;
        }
        if (player is null)
        {
            // Ids start at 10001, and the stored setting then becomes 10002. The counter, player
            // and identity share one set of changes; the host's lock keeps two sign-ins from
            // taking the same id.
            var next = int.Parse(store.Setting(StoreSettings.NextPlayerId) ?? "10001", System.Globalization.CultureInfo.InvariantCulture);
            player = PlayerFactory.Create(next, nickname, now, RandomHex(16));
            changes.Settings[StoreSettings.NextPlayerId] = (next + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            changes.NewIdentities[identity] = player.Id;
        }
        changes.Players[player.Id] = player;
        return player;
    }

    Answer SignedIn(PlayerState player, ApiCall call, StoreChanges changes)
    {
        // The 32 random bytes give 44 Base64 characters, 43 without the padding, with + and /
        // swapped for URL-safe characters. The client receives this text; the changes receive its
        // hash.
        var token = Convert.ToBase64String(RandomNumberGenerator.GetBytes(32)).TrimEnd('=').Replace('+', '-').Replace('/', '_');
        changes.NewTokens.Add((Hash(token), player.Id, call.Now));
        // A device that signs in again hands back the token it held; that one stops working.
        if (!string.IsNullOrEmpty(call.Token) && call.Token.Length <= 200)
            changes.RetiredTokens.Add(Hash(call.Token));
        return new(new
        {
            userinfo = new
            {
                user_token = token,
                id = player.Id,
                head_img = call.Links.Picture(player.Avatar),
                user_name = player.Nickname,
                user_nickname = player.Nickname,
                sex = 1,
                user_level = player.Level,
                mobile = MaskedMobile(player.Mobile),
                birthday = "",
                client_id = "",
                invite_code = player.InviteCode,
            },
        }, changes.DamagedRows.Count > 0 ? StartedAfresh : "登录成功")
        { NoUser = true };
    }

    /// <summary>
    /// Keeps the first three and last four of eleven characters; other lengths, including empty,
    /// come back unchanged.
    /// </summary>
    public static string MaskedMobile(string mobile) => mobile.Length == 11 ? mobile[..3] + "****" + mobile[7..] : mobile;

    /// <summary>
    /// Drops control characters and outer spaces, then accepts 1 to 20 characters; otherwise a name
    /// is made from the seed, so the result does not depend on an unusable nickname.
    /// </summary>
    static string CleanName(string nickname, string seed)
    {
        var name = new string(nickname.Where(c => !char.IsControl(c)).ToArray()).Trim();
        return name.Length is > 0 and <= 20 ? name : PlayerFactory.NameFor(seed);
    }

    /// <summary>
    /// One letter and 27 hex digits make 28 characters. The app id enters this hash but not
    /// UnionId's, so changing it alters the open id while the union id, and the player found by it,
    /// stay.
    /// </summary>
    string OpenId() => "o" + Hex("openid:" + appId + ":" + localIdentity)[..27];

    string UnionId() => "u" + Hex("unionid:" + localIdentity)[..27];

    /// <summary>
    /// Stored hashes depend on this prefix; changing it would stop existing tokens from matching.
    /// </summary>
    static string Hash(string token) => Hex("token:" + token);

    static string Hex(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    static string RandomHex(int bytes) => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(bytes));

    /// <summary>
    /// The comparison time does not reveal how many leading bytes match; inputs of different length
    /// are simply unequal.
    /// </summary>
    static bool FixedEquals(string a, string b) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(a), Encoding.UTF8.GetBytes(b));
}
