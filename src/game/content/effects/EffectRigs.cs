using Rimshot.Game.Content.Kit;
using Rimshot.Game.Content.Sounds;
using Rimshot.Game.Match.Settings;

namespace Rimshot.Game.Content.Effects;

/// <summary>The scene objects that show a match's effects, each dormant and ready to be added to a scene.</summary>
public static class EffectRigs
{
    private const float FlyerSeconds = 1.1f;

    /// <summary>
    /// What the main scene lends to every mode: sound and haptics as the player has set them, hit puffs, flyers and the rating prompt.
    /// </summary>
    public static SceneObject Services(SettingsPopup settings) => new SceneObject("Feedback")
        .With(
            new VibrationManager(),
            new SoundToggleStateController(settings, isSoundOn: true),
            new VibrationToggleStateController(settings, isHapticOn: true),
            new BallHitParticleCreator(MatchEffects.HitPuff),
            new RateUsHandler(9, 22, 45))
        .WithChildren(SoundRig.Create(), Flyers().SceneObject);

    /// <summary>Confetti from both bottom corners and fireworks above. It is drawn on the screen, so it suits any camera.</summary>
    public static WinAnimPlayer WinBurst()
    {
        ParticleSystem[] sources = [.. SideCannons(), RewardEffects.Fireworks().At(new(Screen.Width / 2, Screen.Height * 0.76f, 0))];
        return OnScreen("WinBurst", sources).Add(new WinAnimPlayer(sources));
    }

    public static SideConfettiParticles SideConfetti()
    {
        var cannons = SideCannons();
        return OnScreen("SideConfetti", cannons).Add(new SideConfettiParticles(cannons));
    }

    /// <summary>The praise for a last shot. It floats in the upper part of the picture of the camera that it is made a child of.</summary>
    public static WinTextController WinText()
    {
        var label = Label.InWorld("", 1, Theme.Ink);
        (label.Color, label.Enabled) = (Theme.Coin, false);
        return new SceneObject("WinText", new(0, 2.6f, 13)).WithChildren(label.SceneObject)
            .Add(new WinTextController(label, ["SWISH!", "CLUTCH!", "BUCKETS!", "ON FIRE!", "RIMSHOT!", "UNREAL!"], orderInLayer: 20));
    }

    public static TextFlyer Flyers() => new SceneObject("TextFlyer").Add(new TextFlyer(
        Flyer,
        negativeOutlineFont: new(Theme.Rival, Theme.Ink),
        positiveOutlineFont: new(Theme.Coin.Lighter(0.35f), Theme.Ink),
        coinsOutlineFont: new(Theme.Coin, Theme.Ink),
        ticketsOutlineFont: new(Theme.Ticket, Theme.Ink),
        deltaLocalMove: new(0, 2, 0),
        postFix: "",
        FlyerSeconds));

    private static SceneObject Flyer()
    {
        // The flyer moves the label two units left to make room for the icon, so a box four wide then ends in the middle.
        var canvas = Canvas.InWorld("Flyer", Vector2.One, scale: 1, order: 10);
        // It starts a little above where it is sent from, so that a count over a basket leaves the rim in sight.
        var label = canvas.AddChild("Count", Vector2.Zero, new(4, 2)).Add(new Label("", 1.1f));
        label.Transform.LocalPosition = new Vector3(0, 0.9f, -1.5f);
        label.Rect.AddChild("Multiplier", new(2.8f, 0), new(1.4f)).Add(new Image()).SceneObject.SetActive(false);

        var group = canvas.Add(new CanvasGroup());
        canvas.Add(new Animator(unscaled: true).State("Fly", Clip.Once(FlyerSeconds, t => group.Alpha = Scalar.InverseLerp(1, 0.8f, t))));
        return canvas.SceneObject;
    }

    private static ParticleSystem[] SideCannons() =>
    [
        RewardEffects.ConfettiCannon().At(new(0, Screen.Height * 0.2f, 0), degrees: -24),
        RewardEffects.ConfettiCannon().At(new(Screen.Width, Screen.Height * 0.2f, 0), degrees: 24),
    ];

    private static SceneObject OnScreen(string name, ParticleSystem[] effects)
    {
        var root = new SceneObject(name);
        foreach (var effect in effects)
            root.AddChild(effect.SceneObject).Transform.LocalScale *= RewardEffects.InterfaceScale;
        return root.With(new InterfaceOverlay(order: -1));
    }
}
