/*
 * Turns a line of a playtest script into an action that drives a Playtest. Split cuts the line
 * into words, and Bind matches the word array as a whole and returns an Action without running it.
 * The small readers below Bind convert arguments while it binds, so a bad number or state throws
 * there. What depends on the game's state, such as a name to click or wait for, can only fail once
 * the action is invoked.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Rimshot.Playtesting.Driver;
using Rimshot.Services.Adverts.House;

namespace Rimshot.Playtesting.Scripts;

/// <summary>The script language. Whatever is wrong with a line is a <see cref="FormatException"/>, before any game runs.</summary>
internal static partial class Commands
{
    /// <summary>A line's words, up to its comment. Double quotes keep blanks and "#" within one word.</summary>
    public static string[] Split(string line) =>
    [
        .. Word().Matches(line).Select(match => match.Value).TakeWhile(word => word != "#")
            .Select(word => word == "\"" ? throw new FormatException("a quote is not closed") : word.Trim('"')),
    ];

    /// <summary>
    /// Arms that need a conversion go through With; a bare lambda around the reader would put its
    /// error off until play. The guarded switch arm must stay above the general one, which would
    /// otherwise accept an unknown name. An empty array matches no command and throws. Words after
    /// "type" are joined by single blanks, so only quotes keep a run of blanks.
    /// </summary>
    public static Action Bind(string[] words, Playtest game, TextWriter output) => words switch
    {
        ["launch"] => game.Start,
        ["quit"] => game.Quit,
        ["kill"] => game.Kill,
        ["wait", var seconds] => With(Seconds(seconds), game.Wait),
        ["press", var x, var y] => With(Point(x, y), point => game.Press(point.X, point.Y)),
        ["move", var x, var y] => With(Point(x, y), point => game.Move(point.X, point.Y)),
        ["release"] => game.Release,
        ["type", _, ..] => () => game.Type(string.Join(' ', words[1..])),
        ["click", var name] => () => game.Click(name),
        ["until", var name] => () => game.Until(name),
        ["until", var name, var seconds] => With(Seconds(seconds), limit => game.Until(name, limit)),
        ["menu"] => game.Menu,
        ["play", "win"] => () => game.PlayToWin(),
        ["play", "lose"] => game.PlayToLose,
        ["monkey", var seconds] => With(Seconds(seconds), game.Monkey),
        ["set", "online", var state] => With(IsOn(state), isOn => game.IsOnline = isOn),
        ["set", "focus", var state] => With(IsOn(state), isOn => game.HasFocus = isOn),
        ["set", "advert", var outcome] => With(Outcome(outcome), value => game.Adverts = value),
        ["set", "clock", var seconds] => With(Number(seconds), value => game.MoveClock(TimeSpan.FromSeconds(value))),
        ["set", "switch", var name, _] when FeatureSwitches.Find(name) is null => throw new FormatException("there is no such switch"),
        ["set", "switch", var name, var state] => With(IsOn(state), isOn => game.SetSwitch(name, isOn)),
        ["look"] => () => output.WriteLine(game.Look()),
        ["stats"] => () => output.WriteLine(game.Stats()),
        ["shot", var file] => () => game.Shot(file),
        _ => throw new FormatException("no such command, or not with these arguments"),
    };

    /// <summary>Reads an argument now, for a command that is played later.</summary>
    private static Action With<T>(T argument, Action<T> command) => () => command(argument);

    /// <summary>
    /// The bound also turns away NaN, which fails every comparison, and infinities, and keeps the
    /// value within what TimeSpan.FromSeconds accepts. A minus sign passes, so "set clock -60"
    /// moves the clock back a minute.
    /// </summary>
    private static double Number(string word) =>
        double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && Math.Abs(number) <= 1e10
            ? number
            : throw new FormatException($"\"{word}\" is not a number, or too large");

    /// <summary>
    /// Zero is allowed: "until Start 0" checks once and fails without running a frame.
    /// </summary>
    private static float Seconds(string word) =>
        Number(word) is >= 0 and var seconds ? (float)seconds : throw new FormatException("a time cannot be negative");

    private static Vector2 Point(string x, string y) => new((float)Number(x), (float)Number(y));

    private static bool IsOn(string word) => word is "on" or "off" ? word == "on" : throw new FormatException("expected on or off");

    private static AdvertOutcome Outcome(string word) => word switch
    {
        "completes" => AdvertOutcome.Completes,
        "skipped" => AdvertOutcome.Skipped,
        "fails" => AdvertOutcome.FailsToShow,
        "unavailable" => AdvertOutcome.NoFill,
        _ => throw new FormatException("expected completes, skipped, fails or unavailable"),
    };

    /// <summary>
    /// Order matters: a closed quotation is tried first, so a lone quote matches only when
    /// unclosed. For example, a#b gives a, # and b, and Split keeps just a.
    /// </summary>
    [GeneratedRegex("""
        "[^"]*"|[^\s"#]+|["#]
        """)]
    private static partial Regex Word();
}
