namespace Rimshot.Tests.Journeys;

/// <summary>Writes the saves that journeys start from: <c>Saves.AtLevel(2).WithCoins(300)</c>.</summary>
internal static class Saves
{
    /// <param name="index">Counted from 0, as it is stored.</param>
    public static Dictionary<string, object> AtLevel(int index) => new() { ["CurrentLevel"] = index };

    public static Dictionary<string, object> Fresh() => [];

    extension(Dictionary<string, object> saved)
    {
        public Dictionary<string, object> With(string key, object value) => new(saved) { [key] = value };

        public Dictionary<string, object> WithCoins(int count) => saved.With("PlayerCoins", $"_totalCoins!{count};");

        public Dictionary<string, object> WithTickets(int count) => saved.With("PlayerTickets", $"_count!{count};");

        public Dictionary<string, object> PastTicketGift() => saved.With("TicketTutorial", "_isGiftGiven!True;");

        public Dictionary<string, object> PastNamePopup() => saved.With("IsPlayerNameChangeAutoShown", "_isPopupShown!True;");

        /// <summary>These buttons of the main menu have had their introductions.</summary>
        public Dictionary<string, object> Knowing(params string[] buttons) =>
            buttons.Aggregate(saved, (known, button) => known.With($"{button}ButtonShown", 1));

        /// <summary>A tournament that started a moment ago stands at that stage.</summary>
        public Dictionary<string, object> InTournament(int stage) => saved
            .With("TournamentCurrentStage", $"_currentStageIndex!{stage};")
            .With("TournamentStartTimeKey", $"_isTimerStarted!True;_startedDateTimeLong!{new SimulatedDevice().UtcNow.ToBinary()};");
    }
}
