/*
 * Checks small helpers that the engine leans on: conversions between pitch and space, comparison
 * and formatting of vectors, array membership, queue peeking, JSON lists and coloured logging. The
 * tests are independent except that the logging one changes static state in Debug, which it must
 * put back.
 */
using System.Drawing;
using System.Numerics;
using Korva.Engine;
using Korva.Share;
using Korva.Utils;
using Vector2 = Korva.Pitch.Vector2;

namespace Korva.Simulation.Tests.Engine;

public class HelperTests
{
    [Fact]
    public void APointCrossesBetweenThePitchAndSpaceWithItsHeightAlongY()
    {
        // The heights differ by 2.44, yet the distance must be 5: only the 3 along x and the 4
        // along z count.
        Vector3 high = new(3, 2.44f, -5), ground = new(6, 0, -1);

        Assert.Equal(new Vector3(3, 0, -5), Extensition.ToVector3(new Vector2(3, -5)));
        PitchAssert.Near(new(3, -5), Extensition.ToVector2(high));
        Assert.Equal(new Vector3(3, 0, -5), Extensition.GetProjectOnGround(high));
        Assert.Equal(25, Extensition.SqrDistanceXZ(high, ground));
        Assert.Equal(5, Extensition.DistanceXZ(high, ground));
        Assert.Equal("(3.0000, 2.4400, -5.0000)", Extensition.ToFormatString(high));
    }

    /// <summary>
    /// The limit itself is excluded, so points exactly 0.1 apart already differ.
    /// </summary>
    [Theory]
    [InlineData(0.099f, true)]
    [InlineData(0.1f, false)]
    public void PointsWithinATenthOfAMetreAreTheSame(float apart, bool same) =>
        Assert.Equal(same, Extensition.EqualTo(new(1, 1, 1), new(1, 1, 1 + apart)));

    /// <summary>
    /// The forward axis is z, which becomes y on the pitch; a quarter turn about the vertical
    /// therefore heads towards positive x.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(90, 1, 0)]
    [InlineData(180, 0, -1)]
    [InlineData(-90, -1, 0)]
    public void ARotationHeadsWhereItTurnsTheForwardAxis(float degrees, float x, float y)
    {
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathF.PI / 180);
        PitchAssert.Near(new(x, y), Extensition.ToVector2(rotation));
    }

    /// <summary>
    /// The constructor takes x, y, z, w, so the 0.5 given last is printed first.
    /// </summary>
    [Fact]
    public void ARotationIsWrittenWFirst() =>
        Assert.Equal("(0.50, 0.10, -0.20, 0.30)", Extensition.ToFormatString(new Quaternion(0.1f, -0.2f, 0.3f, 0.5f)));

    [Fact]
    public void MembershipIsByIdentityAndAPeekLeavesTheItem()
    {
        // Copying the characters gives an equal string that is another object, so a comparison by
        // value would wrongly find it.
        string one = "athlete", same = new([.. one]);
        (object?[]? array, object? el, bool included)[] cases =
            [([null, one], one, true), ([one], same, false), (null, one, false), ([null], null, false)];
        // A null is not found even in an array that holds one, and a null array holds nothing.
        foreach (var (array, el, included) in cases)
        {
            Assert.Equal(included, array.isArrayInclude(el));
            Assert.Equal(included, Animations.isArrayInclude(array, el));
        }

        Queue<string> queue = new([null!, one]);
        // A null at the front counts as nothing to peek at, although the queue has two items.
        Assert.False(Extensition.TryPeek(queue, out _));
        queue.Dequeue();
        Assert.True(Extensition.TryPeek(queue, out var front));
        // The count is still 1, so the peek did not remove the item.
        Assert.Equal((one, 1), (front, queue.Count));
    }

    [Fact]
    public void AListGoesToJsonAndBackByFieldName()
    {
        List<StatisticsInfo> goals = [new() { type = 1, time = 12.5f, id = 107, arg1 = 2 }];

        string text = JsonUtils.List2Json(goals);

        // Names and their order are part of the format, and are compared as exact text.
        Assert.Equal("""[{"type":1,"time":12.5,"id":107,"arg1":2}]""", text);
        var back = Assert.Single(JsonUtils.Json2List<StatisticsInfo>(text)!);
        Assert.Equal((1, 12.5f, 107, 2), (back.type, back.time, back.id, back.arg1));
    }

    [Fact]
    public void AColouredLineIsWrittenOnlyAtTheLogLevel()
    {
        const string Tag = "HelperTests";
        List<string> lines = [];
        // The event is static and may carry lines from tests running at the same time, so only
        // those with the tag are kept.
        void Take(string line)
        {
            if (line.Contains(Tag))
                lines.Add(line);
        }

        var level = Debug.Level;
        Debug.InfoWritten += Take;
        try
        {
            // At this level LogColor is silent while ForceLog still writes, which leaves two lines
            // of the three.
            Debug.Level = Debug.LevelEnum.No;
            Debug.LogColor(Tag, "hidden", Color.Orange);
            Debug.ForceLog($"{Tag} plain");
            Debug.Level = Debug.LevelEnum.Log;
            Debug.LogColor(Tag, "shown", Color.Orange);
        }
        finally
        {
            // Restored in finally, since a failure would otherwise leave the level and the handler
            // in place for later tests.
            Debug.Level = level;
            Debug.InfoWritten -= Take;
        }

        Assert.Equal([$"{Tag} plain", $"<color=#FFA500>[{Tag}] shown</color>"], lines);
    }
}
