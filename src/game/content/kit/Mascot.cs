namespace Rimshot.Game.Content.Kit;

/// <summary>The pictures of the characters, for the screens on which they appear.</summary>
public static class Mascot
{
    public const string Smiling = "body-classic";
    public const string Cheering = "mascot-cheering";
    public const string Sad = "mascot-sad";
    public const string Rival = "mascot-rival";
}
