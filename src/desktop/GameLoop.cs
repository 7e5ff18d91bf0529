/*
 * Runs a launch on the calling thread: each pass waits for its frame, delivers window events,
 * ticks the game, then plays its cues and draws, until the window closes or the launch ends.
 */
using System.Runtime.InteropServices;
using Rimshot.Desktop.Audio;
using Rimshot.Desktop.Window;
using Rimshot.Game.Framework.Startup;

namespace Rimshot.Desktop;

/// <summary>Input in, one frame of the game, picture and sound out, until the window is closed.</summary>
internal static class GameLoop
{
    private const int MillisecondsBetweenIdleFrames = 100;

    public static void Run(Launch launch, GameView view, DesktopDevice device)
    {
        using var audio = new AudioOutput();
        using var interrupt = WindowEvents.CloseOn(PosixSignal.SIGINT);
        using var terminate = WindowEvents.CloseOn(PosixSignal.SIGTERM);
        Stage.SceneLoaded += _ => audio.Prepare();
        var events = new WindowEvents(view.Window);
        var pacer = new FramePacer();
        var isStarting = true;
        while (!events.WasClosed && !launch.HasEnded)
        {
            var seconds = pacer.AwaitFrame();
            events.Deliver(launch);
            launch.Tick(seconds);
            // The tick itself can end the launch, and the loop's condition would notice only after
            // one more round of sound and drawing.
            if (launch.HasEnded)
                return;

            audio.Play(Speaker.Current);
            var isDrawn = view.Draw();
            // Draw returns false on the frame that finds a new scene on top, so this waits for a
            // later one, with the main scene loaded alone.
            if (isDrawn && isStarting && Stage.Scenes is [{ Name: IDFAPreload.MainSceneName }])
            {
                isStarting = false;
                Log.Info("The main scene is on screen.");
            }

            device.SaveScreenshots(view);
            if (!launch.HasFocus)
                WindowEvents.Await(MillisecondsBetweenIdleFrames);
        }
    }
}
