namespace Engine.Platform;

/// <summary>One thing that the analytics service was told. What its kind does not carry is null.</summary>
public sealed record AnalyticsReport(
    AnalyticsReportKind Kind,
    int Level,
    string? Type = null,
    AnalyticsParameters? Parameters = null,
    long? Amount = null,
    long? FinalAmount = null,
    string? Source = null);
