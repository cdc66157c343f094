using System.Runtime.InteropServices;

namespace Korva.Engine;

public sealed partial class Player
{
    /// <summary>Publishes the chance of an action. Nothing is ever shown as certain.</summary>
    public void castProbability(float successProbability, int probabilityType)
    {
        if (successProbability == 0 || probabilityType == ProbabilityType.None)
            return;

        var percent = (int)ZMath.round(successProbability * 100);
        publishedChances.Add(new OutputProbability(percent >= 100 ? ZMath.urandom(100, 90) : percent, probabilityType));
    }

    /// <summary>Scales the probabilities, in place, so that they add up to 1.</summary>
    public static void weightProbabilityArray(List<WeightProbability> list)
    {
        float sum = 0;
        foreach (var entry in list)
            sum += entry.probability;
        foreach (ref var entry in CollectionsMarshal.AsSpan(list))
            entry.probability /= sum;
    }
}
