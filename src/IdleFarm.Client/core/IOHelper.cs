using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Platform;

namespace IdleFarm.Client;

/// <summary>The persistent and streaming-asset folders and plain file work.</summary>
public static class IOHelper
{
    const string EncryptedSavePurpose = "save-data";
    const string RijndaelPurpose = "text";

    public static string SaveFolder => Path.Combine(AppPaths.PersistentDataPath, "Save");

    /// <summary>The persistent folder as a file address; follows the folder if the host moves it.</summary>
    public static string LocalPersistentDataPath => "file://" + AppPaths.PersistentDataPath;

    public static void SaveJsonPersistent(string text, string fileName)
    {
        CreateDirectory(SaveFolder);
        SafeFile.WriteAllText(Path.Combine(SaveFolder, fileName), text);
    }

    public static string? ReadJsonPersistent(string fileName)
    {
        CreateDirectory(SaveFolder);
        var path = Path.Combine(SaveFolder, fileName);
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }

    public static bool IsFileExists(string path) => File.Exists(path);

    public static bool IsDirectoryExists(string path) => Directory.Exists(path);

    public static void CreateDirectory(string path) => Directory.CreateDirectory(path);

    public static void CreateFile(string path, string text) => SafeFile.WriteAllText(path, text);

    public static void DeleteFile(string folder, string fileName) => File.Delete(folder + "//" + fileName);

    public static void DeleteFileExists(string path)
    {
        if (File.Exists(path))
            File.Delete(path);
    }

    public static void DeleteDirectory(string path)
    {
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
    }

    public static void createORwriteConfigFile(string folder, string fileName, string text) =>
        SafeFile.AppendAllText(folder + "//" + fileName, text + "\n");

    /// <summary>The first line of the file, or "error" when it is missing.</summary>
    public static string LoadFile(string folder, string fileName)
    {
        var path = folder + "//" + fileName;
        if (!File.Exists(path))
            return "error";
        using var reader = new StreamReader(path);
        return reader.ReadLine() ?? "";
    }

    public static string GetStreamingAssets(string path, bool forWebLoading)
    {
        if (forWebLoading)
            return Path.Combine(AppPaths.StreamingAssetsPath, path);
        Log.Info("现在并不支持通过File类去访问 如果发现可以的同学,请告诉我哦");
        return "";
    }

    public static string GetPersistentdatapath(string path, bool forWebLoading) =>
        forWebLoading ? "file://" + AppPaths.PersistentDataPath + "/" + path : AppPaths.PersistentDataPath + "/" + path;

    /// <summary>
    /// Encrypted save: the object's JSON sealed (AES-GCM) with a key of the key store. A block cipher
    /// without a tag under a key text shipped in the program would leave a stored secret open to anyone.
    /// </summary>
    public static void SetData(string path, object value) =>
        SafeFile.WriteAllText(path, SecretBox.Protect(JsonSetup.Write(value), EncryptedSavePurpose));

    /// <summary>The text of an encrypted save; null when missing or when it no longer opens.</summary>
    public static string? GetData(string path)
    {
        if (!File.Exists(path))
            return null;
        if (SecretBox.TryUnprotect(File.ReadAllText(path), EncryptedSavePurpose, out var text))
            return text;
        SafeFile.KeepAside(path, "does not decrypt");
        return null;
    }

    /// <summary>
    /// Seals a text under a 32-character key text (AES-256 of its UTF-8 bytes) as Base64. Each call
    /// takes a fresh nonce and adds a tag, so equal texts do not give equal results and tampering shows.
    /// </summary>
    public static string RijndaelEncrypt(string text, string key) =>
        Convert.ToBase64String(SecretBox.Seal(KeyBytes(key), text, RijndaelPurpose));

    /// <summary>Opens what <see cref="RijndaelEncrypt"/> made; a damaged text or another key throws.</summary>
    public static string RijndaelDecrypt(string base64, string key) =>
        SecretBox.TryOpen(KeyBytes(key), Convert.FromBase64String(base64), RijndaelPurpose, out var text)
            ? text
            : throw new System.Security.Cryptography.CryptographicException("The text does not open with this key.");

    static byte[] KeyBytes(string key)
    {
        var bytes = System.Text.Encoding.UTF8.GetBytes(key);
        return bytes.Length == 32 ? bytes : throw new ArgumentException("The key text must be 32 bytes of UTF-8.", nameof(key));
    }

    public static string SerializeObject(object value) => JsonSetup.Write(value);

    public static object? DeserializeObject(string text, Type type) =>
        System.Text.Json.JsonSerializer.Deserialize(text, type, JsonSetup.Options);
}
