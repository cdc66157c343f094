/*
 * Compares two points by the straight distance between them, allowing two millimetres unless told
 * otherwise.
 */
using Korva.Pitch;

namespace Korva.Simulation.Tests;

/// <summary>Assertions about points on the pitch.</summary>
static class PitchAssert
{
    public static void Near(Vector2 expected, Vector2 actual, float within = 0.002f) =>
        Assert.True((expected - actual).magnitude <= within, $"Expected {expected}, found {actual}.");
}
