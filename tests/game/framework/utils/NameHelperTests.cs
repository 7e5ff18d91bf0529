/*
 * Names of seven UTF-16 units pass whole, while eight-unit names are cut at four, or five where
 * four would split an emoji or accented letter.
 */
namespace Rimshot.Tests.Game.Framework.Utils;

public sealed class NameHelperTests
{
    [Theory]
    [InlineData("Seventh", "Seventh")]
    [InlineData("Eighteen", "Eigh...")]
    [InlineData("abc😀😀", "abc😀😀")]
    [InlineData("🏀🏀🏀🏀", "🏀🏀...")]
    [InlineData("Ace🏀King", "Ace🏀...")]
    [InlineData("Rene\u0301e Ross", "Rene\u0301...")]
    public void Long_names_keep_four_characters_and_no_letter_is_cut_in_half(string name, string capped) =>
        Assert.Equal(capped, NameHelper.Cap(name));
}
