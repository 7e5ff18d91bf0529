using Rimshot.Desktop.Interface;
using Rimshot.Desktop.Window;
using Rimshot.Game.Hosting;
using SDL;
using static SDL.SDL3;

namespace Rimshot.Tests.Desktop;

/// <summary>What the program asks of each system that it is packaged for. Only Linux runs here: the rest is checked as choices.</summary>
public sealed class DesktopSystemTests
{
    [Theory]
    [InlineData(DesktopSystem.Linux, false)]
    [InlineData(DesktopSystem.Windows, false)]
    [InlineData(DesktopSystem.MacOS, true)]
    public void Each_system_is_asked_for_OpenGL_3_3_core_and_macOS_for_its_forward_compatible_form(
        DesktopSystem system, bool isForwardCompatible)
    {
        var asked = GlWindow.ContextAttributes(system).ToDictionary(pair => pair.Attribute, pair => pair.Value);

        Assert.Equal(3, asked[SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION]);
        Assert.Equal(3, asked[SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION]);
        Assert.Equal(SDL_GL_CONTEXT_PROFILE_CORE, asked[SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK]);
        var flags = asked.GetValueOrDefault(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS);
        Assert.Equal(isForwardCompatible, (flags & SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG) != 0);
    }

    [Fact]
    public void A_letter_that_the_game_lacks_is_looked_for_in_the_folders_where_each_system_keeps_fonts()
    {
        Assert.Equal(
            ["/Fonts", Path.Combine("/LocalApplicationData", "Microsoft", "Windows", "Fonts")],
            SystemFonts.Folders(DesktopSystem.Windows, NamedAfterItself));
        Assert.Equal(
            ["/System/Library/Fonts", "/Library/Fonts", Path.Combine("/UserProfile", "Library", "Fonts")],
            SystemFonts.Folders(DesktopSystem.MacOS, NamedAfterItself));
        Assert.Equal(
            [
                "/usr/share/fonts", "/usr/local/share/fonts",
                Path.Combine("/UserProfile", ".local/share/fonts"), Path.Combine("/UserProfile", ".fonts"),
            ],
            SystemFonts.Folders(DesktopSystem.Linux, NamedAfterItself));
    }

    // A machine on which each special folder is named after what it is: %WINDIR%\Fonts is "/Fonts", the home folder "/UserProfile".
    private static string NamedAfterItself(Environment.SpecialFolder folder) => "/" + folder;
}
