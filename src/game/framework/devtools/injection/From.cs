namespace TarvGames.Tools.FieldInjection;

/// <summary>Where the value of an injected field is looked for.</summary>
[Flags]
public enum From
{
    Self = 1,
    Children = 2,
    Parent = 4,
    Root = 8,
    Scene = 16,
    Any = 32,
}
