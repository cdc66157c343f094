/*
 * Drives the ring carousel by drags, jumps and timed moves, then reads back which entry stands in
 * which slot. Drag waits for the ring to settle, while direct calls to MovingTo need Step to let
 * the glide run. Entries turns the ring into a short array from left to right whose negative
 * number marks the centre, so one comparison checks order, labels and centring together. Entry
 * numbers fall from left to right, and with three slots entry 2 is the lowest that can be centred.
 */
using Korva.Client.UI.Widgets;

namespace Korva.Client.Tests.UI.Widgets.Lists;

public sealed class CurveInfiScrollTests() : GalleryGame("Carousels")
{
    static CurveInfiScroll Ring => Find<CurveInfiScroll>("Ring/Items");

    /// <summary>
    /// Searched afresh on every read, because SetInit may rebuild the items.
    /// </summary>
    static List<CurveInfiItem> Items => Ring.Object.GetAllBelow<CurveInfiItem>();

    /// <summary>From left to right, with the centre negated.</summary>
    static int[] Entries =>
        [.. Items.OrderBy(item => item.Transform.LocalPosition.X).Select(item => item.IsCenter ? -item.RealIndex : item.RealIndex)];

    void Drag(int pixels) => Run($"pull('Ring/Items', {pixels}, 0, 20) release() waitSeconds(1)");

    [Fact]
    public void DragsWalkTheRingAndSnapWithinItsBorders()
    {
        // Entry 2 is already in the centre at the start and 1 cannot be, so this drag springs
        // back.
        Drag(-100);
        Assert.Equal([3, -2, 1], Entries);
        Drag(420);
        Assert.Equal([6, -5, 4], Entries);
        // With three slots an entry is a third of the curve and the value wraps at 1: entry 3
        // rests at 0.5, 4 at 0.83 and 5 at 0.17 again.
        Assert.Equal(0.17f, Ring.curValue, 0.001f);
        Drag(-110);
        Assert.Equal([5, -4, 3], Entries);
        Assert.Equal(0.83f, Ring.curValue, 0.001f);

        // The drag alone would go from 4 to 5; the ring then glides back to 3.
        Ring.SetReBack(3);
        Drag(150);
        Assert.Equal([4, -3, 2], Entries);
    }

    [Fact]
    public void ADragStillSnapsWhenTheEntryToGoBackToCannotBeCentred()
    {
        Ring.SetReBack(1);
        Drag(150);

        Assert.Equal([4, -3, 2], Entries);
        Assert.Equal(0.5f, Ring.curValue, 0.001f);
    }

    [Fact]
    public void ADragCutShortByHidingStillSnapsAndLeavesMovesWorking()
    {
        Run("pull('Ring/Items', -100, 0, 20)");
        var held = Items.Single(item => item.IsCenter).Object;
        // The held item is hidden while the pointer is still down, so the release comes when the
        // item is inactive.
        held.SetActive(false);
        Run("release() waitSeconds(1)");
        held.SetActive(true);
        Assert.Equal([3, -2, 1], Entries);

        Ring.MovingTo(6);
        Step(60);
        Assert.Equal([7, -6, 5], Entries);
    }

    [Fact]
    public void JumpsAndMovesReachAnEntryFromAnywhere()
    {
        Ring.SetTo(9);
        Assert.Equal([10, -9, 8], Entries);
        Ring.SetTo(4);
        // Entry 1 cannot be centred, so the ring stays on 4.
        Ring.SetTo(1);
        Assert.Equal([5, -4, 3], Entries);
        Ring.MovingTo(7);
        Step(60);
        Assert.Equal([8, -7, 6], Entries);
    }

    [Fact]
    public void AJumpDuringAMoveEndsTheMoveOnTheJumpsEntry()
    {
        Ring.MovingTo(9);
        Step(5);
        // The jump comes five steps into the glide; the 60 steps after it would show the old move
        // if it carried on towards 9.
        Ring.SetTo(4);
        Step(60);
        Assert.Equal([5, -4, 3], Entries);
        Assert.Equal(0.83f, Ring.curValue, 0.001f);
    }

    /// <summary>A fast glide passes several slots in one step; 0 glides at once.</summary>
    [Theory]
    [InlineData(40)]
    [InlineData(0)]
    public void AFastGlideLabelsEverySlotThatItPasses(float speed)
    {
        Ring.Speed = speed;
        Ring.MovingTo(9);
        Step(30);
        Assert.Equal([10, -9, 8], Entries);
        Ring.MovingTo(3);
        Step(30);
        Assert.Equal([4, -3, 2], Entries);
    }

    /// <summary>Entries cut off the end of the range can no longer be centred, from the next start on.</summary>
    [Theory]
    [InlineData(0, 13)]
    [InlineData(3, 10)]
    public void TheRangeCanBeCutShortAtItsEnd(int cut, int last)
    {
        // The cut is read by SetInit, so it has to be set first. The last entry that can be
        // centred is 13 less the cut, and the jump one beyond it leaves the centre alone.
        Ring.SetNoUseNum(cut);
        Ring.SetInit(3, 12);
        Ring.SetTo(last);
        Ring.SetTo(last + 1);
        Assert.Equal(-last, Entries[1]);
    }

    [Fact]
    public void AGlideBackCanBeSwitchedOff()
    {
        Ring.SetReBack(2);
        Drag(150);
        Assert.Equal([3, -2, 1], Entries);
        Ring.CloseReBack();
        Drag(150);
        Assert.Equal([4, -3, 2], Entries);
    }

    [Fact]
    public void ARingOfTwoWalksOnWhicheverSlotTakesTheCentre()
    {
        Ring.SetInit(2, 12);
        var centres = new List<int>();
        // Handlers are attached after SetInit, to the two items that the smaller ring has.
        Items.ForEach(item => item.OnGoCenter = (entry, _, _) => centres.Add(entry));
        Ring.MovingTo(8);
        Step(200);

        // A ring of two starts with entry 1 in the centre rather than 2, so a move to 8 ends on 7.
        Assert.Equal([2, 3, 4, 5, 6, 7], centres);
    }

    [Fact]
    public void ASecondStartRebuildsAndResizesTheRingAndKeepsOneClickHandler()
    {
        Items[1].Object.Destroy();
        // Lets the destruction take effect, so that SetInit meets a ring with a slot missing.
        Step(1);
        Ring.SetInit(5, 20);
        Assert.Equal([5, 4, -3, 2, 1], Entries);
        Ring.SetInit(3, 20);

        var clicks = new List<(int, int)>();
        Items.ForEach(item => item.OnClick = (entry, slot, _) => clicks.Add((entry, slot)));
        Click("CurveItem1");
        Assert.Equal([3, -2, 1], Entries);
        // One click after two further starts must be reported once, as entry 2 in slot 1.
        Assert.Equal([(2, 1)], clicks);
    }
}
