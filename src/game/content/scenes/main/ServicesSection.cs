/*
 * Fills the Services group with taps, time scale, pause, adverts, the internet gate, bot names and
 * effects. TimeScale and Settings are kept for later sections: the match's difficulty controller
 * takes the first, analytics the second.
 */
using Rimshot.Game.Content.Effects;
using Rimshot.Game.Content.Screens.Match;
using Rimshot.Game.Content.Tables;
using Rimshot.Game.Match.Settings;
using Rimshot.Game.Modes.Opponents;

namespace Rimshot.Game.Content.Scenes.Main;

/// <summary>What the match and every mini game share.</summary>
public sealed class ServicesSection
{
    public ServicesSection(MainGroups groups)
    {
        var root = groups.Services;
        var taps = root.AddChild("JoystickEvents").Add(new JoystickTapReleaseEventProvider());
        TimeScale = root.AddChild("TimeScale").Add(new TimeScaleController(taps, new FloatRange(1.05f, 1.25f)));
        root.AddChild("Pause").Add(new GamePauseController());
        root.WithChildren(ServiceRig.Adverts(), ServiceRig.NoInternetGate());
        root.AddChild("BotNames").Add(new BotNameProvider(BotNames.First, BotNames.Later));
        root.AddChild(EffectRigs.Services(Settings));
        // The popup and its button are in different groups: the button is hidden once a mini game
        // has loaded, the popup's group is not.
        groups.Screens.AddChild(Settings.SceneObject);
        groups.MatchScreens.AddChild(SettingsScreen.OpenButton(Settings));
    }

    public TimeScaleController TimeScale { get; }

    public SettingsPopup Settings { get; } = SettingsScreen.Create();
}
