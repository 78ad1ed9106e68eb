namespace IdleFarm.Server;

/// <summary>The data folder is held by another running server, which would undo this one's saves and this one its.</summary>
public sealed class DataFolderInUse(string folder, int? holder)
    : Exception(Phrase(folder, holder))
{
    public string Folder { get; } = folder;

    /// <summary>The process that holds the folder, when it said.</summary>
    public int? Holder { get; } = holder;

    /// <summary>What to tell the player, naming the folder as they gave it.</summary>
    public string Say(string folderAsGiven) => Phrase(folderAsGiven, Holder);

    static string Phrase(string folder, int? holder) =>
        holder is { } pid
            ? string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{folder} is in use by another running game (pid {pid})")
            : $"{folder} is in use by another running game";
}
