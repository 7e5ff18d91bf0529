using System.Text.Encodings.Web;
using System.Text.Json;

namespace Rimshot.Playtesting.Driver.Reports;

/// <summary>The form in which the tool prints its reports.</summary>
internal static class JsonLine
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Of<T>(T report) => JsonSerializer.Serialize(report, Format);
}
