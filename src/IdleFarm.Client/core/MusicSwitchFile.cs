using System.Text.Json;

namespace IdleFarm.Client;

/// <summary>
/// The sound switch file "MusicData": {"music":{"music_tog":N}} and a line break, N 1 for on.
/// A missing or damaged file means sound on; a damaged one is kept aside.
/// </summary>
public static class MusicSwitchFile
{
    public const string FileName = "MusicData";

    public static string Path => System.IO.Path.Combine(IOHelper.SaveFolder, FileName);

    public static bool Read()
    {
        var text = FileTools.LoadFile(IOHelper.SaveFolder, FileName);
        if (string.IsNullOrWhiteSpace(text))
            return true;
        try
        {
            using var doc = JsonDocument.Parse(text);
            var toggle = doc.RootElement.GetProperty("music").GetProperty("music_tog");
            var on = toggle.ValueKind == JsonValueKind.String
                ? int.Parse(toggle.GetString()!, System.Globalization.CultureInfo.InvariantCulture)
                : toggle.GetInt32();
            return on != 0;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or KeyNotFoundException or FormatException or OverflowException)
        {
            SafeFile.KeepAside(Path, e.GetType().Name);
            return true;
        }
    }

    public static void Write(bool on) =>
        FileTools.CreateFile(IOHelper.SaveFolder, FileName, on ? "{\"music\":{\"music_tog\":1}}" : "{\"music\":{\"music_tog\":0}}");
}
