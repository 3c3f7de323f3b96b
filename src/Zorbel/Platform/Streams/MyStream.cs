namespace Zorbel.Platform.Streams;

/// <summary>Opens packaged data files.</summary>
internal static class MyStream
{
    /// <summary>Null when the file is missing.</summary>
    public static myReader? readFile(string path) => Assets.Read("res" + path) is { } bytes ? new myReader(bytes) : null;
}
