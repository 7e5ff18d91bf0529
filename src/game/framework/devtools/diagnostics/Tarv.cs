namespace Rimshot.Game.Framework.DevTools.Diagnostics;

/// <summary>Log lines that are easy to search for.</summary>
public static class Tarv
{
    public static void Log(string log) => Engine.Log.Info("T: " + log);
}
