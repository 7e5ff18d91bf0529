namespace Rimshot.Tests.Game.Framework.Utils;

public sealed class NameHelperTests
{
    [Theory]
    [InlineData("Seventh", "Seventh")]
    [InlineData("Eighteen", "Eigh...")]
    [InlineData("Ace🏀King", "Ace🏀...")]
    public void LongNamesAreCutBetweenLetters(string name, string capped) => Assert.Equal(capped, NameHelper.Cap(name));
}
