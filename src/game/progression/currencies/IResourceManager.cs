namespace Rimshot.Game.Progression.Currencies;

/// <summary>A change of a currency. It is consecutive when it is one of a run, such as the coins of a bonus game.</summary>
public delegate void ResourceChangeHandler(int amount, bool isConsecutive);

/// <summary>A currency as analytics sees it.</summary>
public interface IResourceManager
{
    event ResourceChangeHandler? AddedEvent;

    event ResourceChangeHandler? RemovedEvent;

    int GetCurrentAmount();
}
