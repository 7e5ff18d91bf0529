namespace Rimshot.Game.Match.Bots.Planning;

/// <summary>The planning brain's weights: an easy and a hard set blended by difficulty, plus any corrections from rubber banding.</summary>
public sealed class BotAIProbability(DirectionSettings easyDirectionSettings, DirectionSettings hardDirectionSettings, float difficulty = 0)
    : Component
{
    private readonly DirectionSettings _easy = easyDirectionSettings.Copy();
    private readonly DirectionSettings _hard = hardDirectionSettings.Copy();
    private float _difficulty = difficulty;
    private DirectionSettings _blend = DirectionSettings.Lerp(easyDirectionSettings, hardDirectionSettings, difficulty);
    private DirectionSettings? _corrected;

    public DirectionSettings CurrentSettings => _corrected ?? _blend;

    public void UpdateDirectionSettings() => _blend = DirectionSettings.Lerp(_easy, _hard, _difficulty);

    public void SetDifficulty(float difficulty)
    {
        _difficulty = Scalar.Clamp01(difficulty);
        UpdateDirectionSettings();
    }

    /// <summary>Corrects the blend as it is now. A later change of difficulty shows with the next correction.</summary>
    public void SetDeltaDirectionSettings(DirectionSettings delta) => _corrected = delta + _blend;

    public AIDirectionType GetRandomDirectionType() => CurrentSettings.GetRandomType();

    /// <summary>Gives one kind the same weight at every difficulty.</summary>
    public void SetProbability(ProbabilityPair pair)
    {
        _easy.SetProbability(pair);
        _hard.SetProbability(pair);
        UpdateDirectionSettings();
    }
}
