using Rimshot.Game.Match.Score;

namespace Rimshot.Game.Modes.Opponents;

/// <summary>Flips through flags and names as if looking for a rival, and stops on the name that the bot's card began with.</summary>
/// <param name="matchDurationRange">The search lasts its minimum, in seconds.</param>
public sealed class MatchMakingPopup(
    CharacterInfo mainCharacterInfo,
    CharacterInfo botCharacterInfo,
    BallScorePanel botScorePanel,
    CountryFlags countryFlags,
    FloatRange matchDurationRange,
    float delayAfterMatch = 0.5f,
    int candidateCount = 16) : AbstractPopup
{
    private readonly string[] _flags = new string[candidateCount];
    private readonly string[] _names = new string[candidateCount];

    /// <summary>The search has stopped on the real opponent.</summary>
    public event Action? MatchMakingFinishedEvent;

    public void SetByIndex(int index)
    {
        botCharacterInfo.SetFlag(_flags[index]);
        botCharacterInfo.SetName(_names[index]);
    }

    public string? GetCurrentCountryFlag() => countryFlags.TryGetFlag("US", out var sprite) ? sprite : null;

    protected override void OnShow()
    {
        SceneObject.SetActive(true);
        mainCharacterInfo.SetFlag(GetCurrentCountryFlag());

        var last = _flags.Length - 1;
        for (var i = 0; i < last; i++)
            (_flags[i], _names[i]) = (countryFlags.GetRandom(), BotNameProvider.Required.GetRandom(out _));
        (_flags[last], _names[last]) = (countryFlags.GetRandom(), botCharacterInfo.GetName());
        botScorePanel.SetFlag(_flags[last]);
        botCharacterInfo.SetFlag(countryFlags.GetRandom());

        Animate(Tween.Sequence(this)
            .Then(Tween.Integer(this, 0, last, matchDurationRange.Min, SetByIndex))
            .Then(botCharacterInfo.Highlight())
            .Call(() => MatchMakingFinishedEvent?.Invoke())
            .Wait(delayAfterMatch)
            .Call(Hide));
    }

    protected override void OnHide() => SceneObject.SetActive(false);
}
