namespace Rimshot.Tests.Game.Framework.Utils;

public sealed class NameHelperTests
{
    [Theory]
    [InlineData("Seventh", "Seventh")]
    [InlineData("Eighteen", "Eigh...")]
    [InlineData("Ace🏀King", "Ace🏀...")]
    public void Long_names_are_cut_between_letters(string name, string capped) => Assert.Equal(capped, NameHelper.Cap(name));
}
