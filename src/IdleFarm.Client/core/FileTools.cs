namespace IdleFarm.Client;

/// <summary>File work on a folder and a file name joined by "//" (the doubled separator is harmless).</summary>
public static class FileTools
{
    public static string CreateFolder(string folder)
    {
        Directory.CreateDirectory(folder);
        return folder;
    }

    public static string CreateFolder(string folder, string name) => CreateFolder(folder + "//" + name);

    /// <summary>Replaces the file with the text and a line break.</summary>
    public static void CreateFile(string folder, string fileName, string text)
    {
        CreateFolder(folder);
        SafeFile.WriteAllText(folder + "//" + fileName, text + "\n");
    }

    public static void AddFile(string folder, string fileName, string text)
    {
        CreateFolder(folder);
        SafeFile.AppendAllText(folder + "//" + fileName, text + "\n");
    }

    /// <summary>All lines joined without line breaks; null when the folder or file is missing.</summary>
    public static string? LoadFile(string folder, string fileName)
    {
        if (!IsExistsFile(folder, fileName))
            return null;
        return string.Concat(File.ReadLines(folder + "//" + fileName));
    }

    public static bool IsExistsFile(string folder, string fileName) =>
        Directory.Exists(folder) && File.Exists(folder + "//" + fileName);

    public static bool DeleteFile(string folder, string fileName)
    {
        var path = folder + "//" + fileName;
        if (!File.Exists(path))
            return false;
        File.Delete(path);
        return true;
    }

    public static string GetRunDirectory() => Directory.GetCurrentDirectory();

    /// <summary>The parent of the current folder, then up to n further parents, stopping at the root.</summary>
    public static string GetRunDirectoryInParentPath(int n)
    {
        var dir = Directory.GetParent(GetRunDirectory()) ?? new DirectoryInfo(GetRunDirectory());
        for (var i = 0; i < n && dir.Parent is not null; i++)
            dir = dir.Parent;
        return dir.FullName;
    }
}
