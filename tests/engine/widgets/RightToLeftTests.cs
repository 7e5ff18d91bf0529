namespace Rimshot.Tests.Engine.Widgets;

public sealed class RightToLeftTests
{
    [Theory]
    [InlineData("Ана 7 李", "Ана 7 李")]
    [InlineData("#1 \u05D3\u05DF \u05D0\u05D1 23", "#1 \u05D1\u05D0 \u05DF\u05D3 23")]
    [InlineData("\u0645\u062D\u0645\u062F", "\uFEAA\uFEE4\uFEA4\uFEE3")] // Every letter joins the next.
    [InlineData("\u0646\u064F\u0648\u0631\u064A", "\uFEF1\uFEAD\uFEEE\u064F\uFEE7")] // Across a vowel mark, but not after waw or reh.
    public void NamesAreDrawnAsTheirScriptIsRead(string typed, string drawn) =>
        Assert.Equal(drawn, RightToLeft.InDrawingOrder(typed).ToString());
}
