namespace Rimshot.Game.Content.Sounds;

/// <summary>Answers what the player does and earns. Its sources lie under the sound manager, which mutes them with the rest.</summary>
public sealed class PlayerSounds(AudioSource click, AudioSource whoosh, AudioSource blink, AudioSource coin, AudioSource fanfare)
    : Singleton<PlayerSounds>
{
    /// <summary>A purse that fills every frame would buzz.</summary>
    private const double CoinGap = 0.09;

    private double _nextCoinAt;

    public void Click() => click.PlayOneShot();

    public void Throw() => whoosh.PlayOneShot();

    public void Teleport() => blink.PlayOneShot();

    protected override void OnFirstFrame()
    {
        GameManager.Instance?.LevelCompletedEvent += _ => fanfare.Play();
        PlayerCoinManager.Instance?.CoinAddedEvent += OnCoinsAdded;
    }

    private void OnCoinsAdded(int amount)
    {
        if (amount <= 0 || Time.RealNow < _nextCoinAt)
            return;
        _nextCoinAt = Time.RealNow + CoinGap;
        coin.PlayOneShot();
    }
}
