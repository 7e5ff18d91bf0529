namespace Rimshot.Game.Content.Tables;

/// <summary>What the other players are called.</summary>
public static class BotNames
{
    // A name tag shows seven characters, and in a race three of them are the rank: so the bots on a court have at most four letters.
    public static IReadOnlyList<string> First { get; } =
    [
        "Maya", "Otto", "Zuri", "Finn", "Nova", "Kip", "Lola", "Bo", "Juno", "Rex", "Ivy", "Milo", "Suki", "Gus", "Pia", "Taz",
        "Wren", "Ziv", "Cleo", "Dax", "Opal", "Hugo", "Nia", "Remy", "Tess", "Yuki", "Omar", "Bea", "Lars", "Kiki", "Noor", "Teo",
    ];

    public static IReadOnlyList<string> Later { get; } =
    [
        "Pogo", "Fizz", "Tofu", "Dunk", "Lob", "Zip", "Ace", "Bolt", "Kiwi", "Taco", "Yoyo", "Bean", "Fig", "Jinx", "Moxy", "Pip",
        "Dash", "Echo", "Flip", "Hops", "Jazz", "Koda", "Lime", "Miso", "Nori", "Odie", "Plum", "Rook", "Soda", "Twig", "Vega", "Whiz",
    ];

    /// <summary>For the leaderboard, whose rows have room.</summary>
    public static IReadOnlyList<string> Long { get; } =
    [
        "Swish", "Dunko", "Hoopsy", "Netty", "Boing", "Lobber", "Pivot", "Zippy", "Bankz", "Arcie", "Dribz", "Jumbo", "Ziggy", "Wobble",
        "Mango", "Pickle", "Waffle", "Noodle", "Pepper", "Mochi", "Turbo", "Comet", "Sprout", "Gizmo", "Rocket", "Bingo", "Nacho",
        "Pebble", "Skippy", "Doodle",
    ];
}
