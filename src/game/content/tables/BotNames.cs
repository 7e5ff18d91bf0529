namespace Rimshot.Game.Content.Tables;

/// <summary>What the bots are called. None is longer than a name tag shows.</summary>
public static class BotNames
{
    public static IReadOnlyList<string> First { get; } =
    [
        "Maya", "Otto", "Zuri", "Finn", "Nova", "Kip", "Lola", "Bo", "Juno", "Rex", "Ivy", "Milo", "Suki", "Gus", "Pia", "Taz",
        "Wren", "Ziggy", "Cleo", "Dax", "Opal", "Hugo", "Nia", "Remy", "Tess", "Yuki", "Omar", "Bea", "Lars", "Kiki", "Noor", "Teo",
    ];

    public static IReadOnlyList<string> Later { get; } =
    [
        "Swish", "Dunko", "Hoopsy", "Netty", "Boing", "Lobber", "Pivot", "Zippy", "Bankz", "Arcie", "Dribz", "Jumbo", "Pogo", "Wobble",
        "Mango", "Pickle", "Waffle", "Noodle", "Pepper", "Mochi", "Turbo", "Comet", "Fizz", "Sprout", "Gizmo", "Tofu", "Rocket", "Bingo",
        "Nacho", "Pebble", "Skippy", "Doodle",
    ];
}
