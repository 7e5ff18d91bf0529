using Rimshot.Game.Monetization.Boosts;
using Rimshot.Services.Adverts.House;

namespace Rimshot.Benchmarks;

/// <summary>The saved games that the benchmarks start from.</summary>
internal static class Saves
{
    private const int BoardPlaces = 16;

    public static Dictionary<string, object> AtLevel(int index) =>
        new() { ["CurrentLevel"] = index, ["ShopButtonShown"] = 1, ["MergeButtonShown"] = 1 };

    extension(Dictionary<string, object> saved)
    {
        public Dictionary<string, object> WithEveryBoost()
        {
            InGameLTOType[] boosts =
            [
                InGameLTOType.AimTrajectory, InGameLTOType.GhostBall, InGameLTOType.Shield, InGameLTOType.CoinMultiplier,
                InGameLTOType.XPMultiplier,
            ];
            saved["InGameLTOActiveList"] = Array.ConvertAll(boosts, boost => (int)boost);
            foreach (var boost in boosts)
                saved[$"InGameLTO{boost}"] = 240;
            return saved;
        }

        public Dictionary<string, object> WithCoins(int count)
        {
            saved["PlayerCoins"] = $"_totalCoins!{count};";
            return saved;
        }

        /// <summary>These buttons of the main menu have had their introductions.</summary>
        public Dictionary<string, object> Knowing(params string[] buttons)
        {
            foreach (var button in buttons)
                saved[$"{button}ButtonShown"] = 1;
            return saved;
        }

        public Dictionary<string, object> WithFullBoard()
        {
            saved["MergeMetaIsTutorialCompleted"] = 1;
            for (var place = 1; place <= BoardPlaces; place++)
                saved[$"placeSaveP{place}"] = 1 + place % 10;
            return saved;
        }

        /// <param name="switches">Feature switches by their names in the code, flipped before the launch.</param>
        public Playtest OpenMenu(bool hasWindow = false, Dictionary<string, bool>? switches = null)
        {
            var game = Playtest.Launch(saved, switches, adverts: AdvertOutcome.NoFill);
            game.Menu();
            game.HasWindow = hasWindow;

            // Opening the window is part of the start, not of any frame.
            game.Wait(0.25f);
            return game;
        }
    }
}
