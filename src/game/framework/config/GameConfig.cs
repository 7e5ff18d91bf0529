namespace Rimshot.Game.Framework.Config;

/// <summary>The pacing of adverts, which start-up fills from the remote settings.</summary>
public static class GameConfig
{
    /// <summary>How many real seconds into a level a natural break may come.</summary>
    public static float InterstitialTimer
    {
        get => Launch.State<Values>().InterstitialTimer;
        set => Launch.State<Values>().InterstitialTimer = value;
    }

    /// <summary>The first level number at which interstitials may show.</summary>
    public static int InterstitialLevels
    {
        get => Launch.State<Values>().InterstitialLevels;
        set => Launch.State<Values>().InterstitialLevels = value;
    }

    private sealed class Values
    {
        public float InterstitialTimer { get; set; } = 25;

        public int InterstitialLevels { get; set; } = 3;
    }
}
