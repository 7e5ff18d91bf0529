namespace Rimshot.Desktop;

/// <summary>The files of the assets folder, which are built into the program. Paths are relative to it: "shaders/sky.frag".</summary>
internal static class Assets
{
    public static string[] Paths => typeof(Assets).Assembly.GetManifestResourceNames();

    public static Stream Open(string path) =>
        typeof(Assets).Assembly.GetManifestResourceStream(path) ?? throw new FileNotFoundException($"There is no asset named {path}.");

    public static string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }
}
