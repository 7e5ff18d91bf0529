namespace Rimshot.Game.Hosting;

/// <summary>A system that the game's packages are made for. The other Unix desktops are taken for Linux.</summary>
public enum DesktopSystem
{
    Linux,
    Windows,
    MacOS,
}

public static class DesktopSystemExtensions
{
    extension(DesktopSystem)
    {
        /// <summary>The system that this process runs on.</summary>
        public static DesktopSystem Current =>
            OperatingSystem.IsWindows() ? DesktopSystem.Windows : OperatingSystem.IsMacOS() ? DesktopSystem.MacOS : DesktopSystem.Linux;
    }
}
