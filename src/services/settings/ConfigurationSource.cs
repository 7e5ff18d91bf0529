namespace Rimshot.Services.Settings;

/// <summary>The parts of the remote configuration file's address.</summary>
public sealed class ConfigurationSource
{
    /// <summary>A name that can never resolve, under which the fetch is answered locally.</summary>
    public const string LocalHost = "config.invalid";

    public string Domain
    {
        get;
        init => field = value.Length > 0 ? value : field;
    } = LocalHost;

    public string Company { get; init; } = "tarvgames";

    public string Repo { get; init; } = "configs";

    public string Branch { get; init; } = "main";

    public string FileExtension { get; init; } = "json";

    /// <summary>An access token for the host; empty when it needs none.</summary>
    public string Token { get; init; } = "";
}
