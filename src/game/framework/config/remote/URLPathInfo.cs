namespace Rimshot.Game.Framework.Config.Remote;

/// <summary>Where the configuration file lies on a host that serves the raw files of source repositories.</summary>
public sealed record URLPathInfo(
    bool UseToken, string Token, string Domain, string Company, string Repo, string Branch, string FileExtension)
{
    // A record would print its token.
    public override string ToString() => $"{Domain}/{Company}/{Repo}/{Branch}";
}
