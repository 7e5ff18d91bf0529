namespace Rimshot.Game.Framework.Startup;

/// <summary>Marks the loader scene.</summary>
public sealed class LoaderSceneHandler : Component;
