using System.Collections;
using System.Text;
using System.Text.RegularExpressions;
using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Net;
using IdleFarm.Engine.Platform;
using IdleFarm.Engine.Scene;

namespace IdleFarm.Client;

/// <summary>
/// Groundwork for replacing packaged resources after installation: a loader that prefers the copy in
/// the persistent folder, a loader for server addresses and a writer of local copies. Relative paths
/// must stay inside their folder.
/// </summary>
public static partial class HotUpdateTools
{
    /// <summary>Receives a finished load: its bytes, text and error.</summary>
    public delegate void HandleBundleCallBack(HttpResult load);

    /// <summary>Loads the persistent copy of a resource, else the packaged one, and hands the load over.</summary>
    public static Routine ClientWWWLoad(string path, HandleBundleCallBack? callback) => new(ClientLoad(path, callback));

    /// <summary>Loads an HTTP or HTTPS address and hands the finished load over.</summary>
    public static Routine ServerWWWLoad(string address, HandleBundleCallBack? callback) => new(ServerLoad(address, callback));

    /// <summary>Writes the bytes over persistent data path + "/" + path; false for a path that leaves that folder.</summary>
    public static bool ReplaceLocalRes(string path, byte[] bytes)
    {
        if (Inside(AppPaths.PersistentDataPath, path) is not { } file)
        {
            Log.Error("Refused to write outside the data folder: " + path);
            return false;
        }
        SafeFile.WriteAllBytes(file, bytes);
        return true;
    }

    /// <summary>Removes a leading "file:" and the slashes after it; other addresses stay as they are.</summary>
    public static string WWWPath2FilePath(string address) => FilePrefix().Replace(address, "");

    public static string BytesToString(byte[] bytes) => Encoding.UTF8.GetString(bytes);

    static IEnumerator ClientLoad(string path, HandleBundleCallBack? callback)
    {
        // The file is looked for at its real path: stripping the address prefix would also strip the
        // leading slash of an absolute folder and never find the copy.
        var file = Inside(AppPaths.PersistentDataPath, path);
        if (file == null || !File.Exists(file))
            file = Inside(AppPaths.StreamingAssetsPath, path);
        Task<HttpResult> load = file == null
            ? Task.FromResult(HttpResult.NoAnswer("The path leaves the resource folders: " + path))
            : Background.Run(() => ReadFile(file));
        while (!load.IsCompleted)
            yield return null;
        yield return null;
        callback?.Invoke(load.Result);
    }

    static IEnumerator ServerLoad(string address, HandleBundleCallBack? callback)
    {
        HttpResult result;
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            result = HttpResult.NoAnswer("Only HTTP and HTTPS addresses are loaded: " + Secrets.Scrub(address));
        }
        else
        {
            var request = HttpService.Of(World.Current).Get(address);
            yield return request;
            result = request.Result!;
        }
        callback?.Invoke(result);
    }

    static HttpResult ReadFile(string file)
    {
        try
        {
            return new HttpResult(200, File.ReadAllBytes(file), null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return HttpResult.NoAnswer(e.Message);
        }
    }

    /// <summary>The full path of <paramref name="path"/> under <paramref name="folder"/>, or null when it leads out.</summary>
    internal static string? Inside(string folder, string path)
    {
        var root = Path.GetFullPath(folder).TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar;
        var full = Path.GetFullPath(Path.Combine(root, path));
        return full.StartsWith(root, StringComparison.Ordinal) && full.Length > root.Length ? full : null;
    }

    [GeneratedRegex("^file:/+")]
    private static partial Regex FilePrefix();
}
