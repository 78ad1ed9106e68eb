using System.Text.Json;
using IdleFarm.Client;

namespace Vk;

/// <summary>Saves and reads a whole object as JSON in "Save/" under its type's name.</summary>
public static class DataBase
{
    // The class name alone, so the files keep the plain names ("UserData") that older installs have.
    public static string FileNameOf(object data) => data.GetType().Name;

    public static string PathOf(object data) => Path.Combine(IOHelper.SaveFolder, FileNameOf(data));

    public static void Save<T>(T data)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(data);
        IOHelper.SaveJsonPersistent(JsonSerializer.Serialize(data, data.GetType(), JsonSetup.Options), FileNameOf(data));
    }

    /// <summary>
    /// Replaces <paramref name="data"/> with the saved object. A missing file is written from
    /// <paramref name="data"/>; a damaged one is kept aside and <paramref name="data"/> stays, and is written.
    /// </summary>
    public static void Read<T>(ref T data)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(data);
        var name = FileNameOf(data);
        var text = IOHelper.ReadJsonPersistent(name);
        if (text is null)
        {
            Save(data);
            return;
        }
        T? read = null;
        string? failure = null;
        try
        {
            read = JsonSerializer.Deserialize(text, data.GetType(), JsonSetup.Options) as T;
            if (read is null)
                failure = "no object";
        }
        catch (JsonException e)
        {
            failure = "not valid JSON at " + e.Path;
        }
        if (read is not null)
        {
            data = read;
            return;
        }
        SafeFile.KeepAside(PathOf(data), failure ?? "unreadable");
        Save(data);
    }
}
