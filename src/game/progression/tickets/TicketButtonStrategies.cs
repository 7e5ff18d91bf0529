namespace Rimshot.Game.Progression.Tickets;

/// <summary>One cohort's rule for when the tickets-for-a-video button shows.</summary>
public interface IRvToDoravesButtonABHandler
{
    void OnLevelStart();

    bool ShouldBeVisible();

    void OnButtonClick();

    void MakeButtonVisibleOnLevelStart();
}

/// <summary>Never.</summary>
public sealed class NoRVToDoravesABHandler : IRvToDoravesButtonABHandler
{
    public void OnLevelStart() { }

    public bool ShouldBeVisible() => false;

    public void OnButtonClick() { }

    public void MakeButtonVisibleOnLevelStart() { }
}

/// <summary>After a use, not until so many levels have been started.</summary>
public sealed class RvToDoraveButtonShowPerLevelABHandler(int showPerLevel = 1) : IRvToDoravesButtonABHandler
{
    private int _showPerLevelCounter;

    public void OnLevelStart() => _showPerLevelCounter++;

    public bool ShouldBeVisible() => _showPerLevelCounter >= showPerLevel;

    public void OnButtonClick() => _showPerLevelCounter = 0;

    public void MakeButtonVisibleOnLevelStart() => _showPerLevelCounter = showPerLevel;
}

/// <summary>It takes a level off whenever it has been ignored for so many.</summary>
public sealed class DisableRVToDoravesIfNotUsed(int hideIfNoUsageForLevels = 2) : IRvToDoravesButtonABHandler
{
    private int _notUsedLevelCounter;
    private bool _wasUsedInThisSession;

    public void OnLevelStart()
    {
        if (!_wasUsedInThisSession)
            _notUsedLevelCounter = ShouldBeVisible() ? _notUsedLevelCounter + 1 : 0;
        _wasUsedInThisSession = false;
    }

    public bool ShouldBeVisible() => _notUsedLevelCounter < hideIfNoUsageForLevels;

    public void OnButtonClick() => (_wasUsedInThisSession, _notUsedLevelCounter) = (true, 0);

    public void MakeButtonVisibleOnLevelStart() => _notUsedLevelCounter = 0;
}
