/*
 * Map registers the error middleware and then the routes, which turn HTTP input into calls on
 * GameHost and its LoginDesk. Game requests go through host.Api, which does its own locking and
 * saving. Handlers that touch sign-in state or players run inside host.Locked, which supplies the
 * time and a set of changes and commits it when the callback returns. Pictures and the invitation
 * page need no lock, since they read neither.
 */
using System.Text;
using IdleFarm.Server.Pictures;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace IdleFarm.Server.Hosting;

/// <summary>The HTTP face of the server: the game API, WeChat's two web paths, the authorisation and invitation pages, and the pictures.</summary>
internal static class Endpoints
{
    const int MaxBody = 64 * 1024;

    public static void Map(WebApplication app, GameHost host, PictureBook pictures)
    {
        // Registered ahead of the routes so that it wraps them. A ServerStopping thrown by the
        // host after it closes becomes 503, but only while the response has not started, because
        // the status cannot change after that.
        app.Use(async (context, next) =>
        {
            try
            {
                await next(context);
            }
            catch (ServerStopping) when (!context.Response.HasStarted)
            {
                context.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
            }
        });

        app.MapPost("/api/v1/{code}", async (string code, HttpRequest request) =>
        {
            var body = await ReadBody(request);
            if (body is null)
                return Results.StatusCode(StatusCodes.Status413PayloadTooLarge);
            // Null means an unknown route code and gives 404. A refused game request still answers
            // HTTP 200, with the refusal in the JSON code field.
            var answer = host.Api(code, request.Headers["user-token"].FirstOrDefault(), body);
            return answer is null ? Results.NotFound() : Results.Text(answer, "application/json; charset=utf-8");
        });

        app.MapGet("/sns/oauth2/access_token", (HttpRequest r) => Json(host.Locked((_, now) =>
            host.Logins.AccessToken(r.Query["appid"], r.Query["secret"], r.Query["code"], r.Query["grant_type"], now))));

        app.MapGet("/sns/userinfo", (HttpRequest r) => Json(host.Locked((_, now) =>
            host.Logins.UserInfo(r.Query["access_token"], r.Query["openid"], now, host.Links))));

        // What the desktop's WeChat stand-in asks when the server runs in another process; like the app, it proves itself with the app id and secret.
        app.MapPost("/local/wechat/authorize", async (HttpRequest r) =>
        {
            IFormCollection? form;
            try
            {
                form = r.HasFormContentType ? await r.ReadFormAsync() : null;
            }
            catch (Exception e) when (e is InvalidDataException or IOException)
            {
                // A key past the form limit, multipart without a boundary, or parts cut short.
                return Results.BadRequest();
            }
            // IsApp compares against values fixed at construction, so this check can run outside
            // the lock.
            if (form is null || !host.Logins.IsApp(form["appid"], form["secret"]))
                return Results.Json(new { errcode = 40125, errmsg = "invalid appsecret" }, statusCode: StatusCodes.Status403Forbidden);
            return Json(new { code = host.Locked((changes, now) => host.Logins.IssueAuthorisationCode(now, changes)) });
        });

        app.MapGet("/index/index/oauth", (HttpRequest r) =>
        {
            var key = r.Query["key"].FirstOrDefault();
            // Preset because the && below skips Locked, and so the out assignment, when the key is
            // missing, empty or longer than 64 characters.
            var saved = false;
            var found = key is { Length: > 0 and <= 64 } && host.Locked((changes, _) =>
            {
                if (Bindable(host.Store, key) is not { } player)
                    return false;
                player.WeChatBound = true;
                changes.Players[player.Id] = player;
                return true;
            }, out saved);
            // Both are needed: a matching key whose commit failed gives found true and saved
            // false, and must not be reported as bound.
            var bound = found && saved;
            return Page(bound ? "微信授权成功" : "请在游戏里扫码授权", bound ? "现在可以回到游戏里提现了。钱包里只有游戏币。" : "这个授权链接无效。");
        });

        app.MapGet("/invite", (HttpRequest r) =>
        {
            // Keeps the first 12 ASCII letters and digits, so "ab-12" becomes "ab12"; a missing
            // code becomes empty.
            var code = new string((r.Query["code"].FirstOrDefault() ?? "").Where(char.IsAsciiLetterOrDigit).Take(12).ToArray());
            return Page("一起来养猪吧", $"我的邀请码：{code}。打开 IdleFarm 开始你的农场。");
        });

        app.MapGet("/img/{**path}", (string path) =>
        {
            if (!path.EndsWith(".png", StringComparison.Ordinal))
                return Results.NotFound();
            // Cuts the four characters of ".png", so "avatar/1.png" looks up "avatar/1", the form
            // that Links.Picture starts from.
            var png = pictures.Get(path[..^4]);
            return png is null ? Results.NotFound() : Results.Bytes(png, "image/png");
        });
    }

    /// <summary>The player an authorisation key belongs to; one whose row cannot be read is bound on its fresh start, under a new key.</summary>
    static State.PlayerState? Bindable(State.GameStore store, string key)
    {
        try
        {
            return store.PlayerWithOauthKey(key);
        }
        catch (State.DamagedRow)
        {
            return null;
        }
    }

    static async Task<string?> ReadBody(HttpRequest request)
    {
        // A request without a declared length compares as false here and is caught by the bounded
        // read below.
        if (request.ContentLength > MaxBody)
            return null;
        using var reader = new StreamReader(request.Body, Encoding.UTF8);
        // The one extra character tells a full body from an oversized one: 65536 characters pass,
        // 65537 return null. This bound counts decoded characters, whereas ContentLength counts
        // bytes.
        var buffer = new char[MaxBody + 1];
        var read = await reader.ReadBlockAsync(buffer, 0, buffer.Length);
        return read > MaxBody ? null : new string(buffer, 0, read);
    }

    static IResult Json(object value) => Results.Text(GameHost.Write(value), "application/json; charset=utf-8");

    static IResult Page(string title, string text)
    {
        // Title and text are encoded because the text can carry request input.
        var html = $"<!doctype html><html lang=\"zh\"><meta charset=\"utf-8\"><title>{Escape(title)}</title><body style=\"font-family:sans-serif;background:#fff4dc;color:#5a3a22;text-align:center;padding-top:20vh\"><h1>{Escape(title)}</h1><p>{Escape(text)}</p></body></html>";
        return Results.Content(html, "text/html; charset=utf-8");
    }

    static string Escape(string text) => System.Net.WebUtility.HtmlEncode(text);
}
