namespace Rimshot.Game.Framework.Config.Remote;

/// <summary>Builds the configuration file's address.</summary>
public sealed class ConfigURLPathGenerator(URLPathInfo pathInfo) : Component
{
    /// <summary>The address, with the token as its user part. Only the address without it may be logged.</summary>
    public string GetURL()
    {
        var file = $"{Platform.ApplicationId}.{pathInfo.FileExtension}";
        var location = $"{pathInfo.Domain}/{pathInfo.Company}/{pathInfo.Repo}/{pathInfo.Branch}/{file}";
        Log.Info($"ConfigURL: https://{location}");

        // Escaped, or a "/" in the token would make a host name of what stands before it.
        return pathInfo.UseToken ? $"https://{Uri.EscapeDataString(pathInfo.Token)}@{location}" : $"https://{location}";
    }
}
