namespace Korva.Dev.Benchmarks;

/// <summary>One measurement, with the most that it ought to be.</summary>
sealed record Figure(string What, double Value, string Unit, double? Budget = null);
