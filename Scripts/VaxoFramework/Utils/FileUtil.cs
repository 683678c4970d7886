namespace VaxoFramework.Util;

/// <summary>Reads the files that ship with the game.</summary>
public static class FileUtil
{
    /// <summary>The text at a path or URL. A request that is refused or finds no server is logged and gives null.</summary>
    public static async Task<string?> ReadFileAsync(string path)
    {
        if (!path.Contains("://"))
            return await File.ReadAllTextAsync(path);
        var read = await WebRead.GetAsync(path);
        if (read.Result != WebResult.Success)
            Log.Error(read.Error!);
        return read.Text;
    }
}
