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

        public Dictionary<string, object> WithFullBoard()
        {
            saved["MergeMetaIsTutorialCompleted"] = 1;
            for (var place = 1; place <= BoardPlaces; place++)
                saved[$"placeSaveP{place}"] = 1 + place % 10;
            return saved;
        }

        public Playtest OpenMenu(bool hasWindow = false)
        {
            var game = Playtest.Launch(saved, adverts: AdvertOutcome.NoFill);
            game.Menu();
            game.HasWindow = hasWindow;

            // Opening the window is part of the start, not of any frame.
            game.Wait(0.25f);
            return game;
        }
    }
}
