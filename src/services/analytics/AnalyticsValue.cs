/*
 * Holds one analytics parameter; the implicit conversions limit what can be put in, and ToJson
 * writes it out for the journal. An int argument widens to long and so stays an integer.
 */
using System.Text.Json.Nodes;

namespace Rimshot.Services.Analytics;

/// <summary>An integer, a floating-point number, a boolean or a text: all that an analytics service takes.</summary>
public readonly record struct AnalyticsValue
{
    private AnalyticsValue(object? value) => Value = value;

    public object? Value { get; }

    public static implicit operator AnalyticsValue(long value) => new(value);

    public static implicit operator AnalyticsValue(double value) => new(value);

    public static implicit operator AnalyticsValue(bool value) => new(value);

    public static implicit operator AnalyticsValue(string? value) => new(value);

    /// <summary>
    /// JSON has no NaN or infinity, so those become null, as do a null text and a default
    /// AnalyticsValue.
    /// </summary>
    internal JsonNode? ToJson() => Value switch
    {
        long integer => integer,
        double number when double.IsFinite(number) => number,
        bool flag => flag,
        string text => text,
        _ => (JsonNode?)null,
    };
}
