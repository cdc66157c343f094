/*
 * Works the ready-made controls as a user would, through injected pointer and keys, and checks
 * their state, their events and where they end up. The constructor loads every control for each
 * test, and the tests address them by path. Record collects what an event reports, so the compared
 * lists show the changes in order. Steps between input and checks give tints, glides and springs
 * time to finish.
 */
using Korva.Platform.Gui;
using Korva.Platform.Input;

namespace Korva.Platform.Tests.Gui;

public sealed class ControlTests : UiWorld
{
    const string Rows = "Form/Shape/Dropdown List/Viewport/Content";

    public ControlTests() => LoadEveryControl();

    ScrollView Squad => Find<ScrollView>("Squad");

    [Fact]
    public void AButtonShowsItsStateAndClicksOnlyWhenItMay()
    {
        const string Play = "Form/Buttons/Play";
        var (clicks, face) = (0, Find<Picture>(Play));
        Find<Button>(Play).Clicked.Add(() => clicks++);

        Drag(At(Play), At(Play), letsGo: false);
        Step(5);
        Assert.Equal(Find<Button>(Play).PressedTint, face.Tint);
        LetGo();
        Step(8);
        Assert.Equal((1, Find<Button>(Play).HoveredTint), (clicks, face.Tint));

        Drag(At(Play), At("Title"));
        // Releasing over Title gives no click, yet Play stays selected, so Enter still clicks it.
        Assert.Equal(1, clicks);
        Press(Key.Enter);
        Assert.Equal(2, clicks);

        // The veil fills the screen in front of the button and blocks Enter; with the veil off,
        // the group does the blocking, so the count stays at 2.
        var veil = UiRect.Create("Veil", Root, Anchor.Fill).Object.Add<Picture>();
        Press(Key.Enter);
        veil.Enabled = false;
        Root.Child("Form")!.Add(new UiGroup { IsInteractable = false });
        Click(Play);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void AButtonSwapsSpritesWithoutLosingItsOwn()
    {
        var (button, sprite) = (Find<Button>("Form/Buttons/Back"), Find<Picture>("Sliced").Sprite!);
        (button.Feedback, button.HoveredSprite) = (Feedback.SpriteSwap, sprite);
        Click("Form/Buttons/Back");
        // The pointer still rests on the button after the click, so the hovered sprite shows until
        // the click on Title takes the pointer away.
        Assert.Same(sprite.Texture, button.Target!.Texture);
        Click("Title");
        Assert.NotSame(sprite.Texture, button.Target.Texture);
    }

    [Fact]
    public void TabsKeepExactlyOneOnAndFollowTheKeys()
    {
        var (attack, hold) = (Record(Find<Toggle>("Form/Tabs/Attack").Changed), Record(Find<Toggle>("Form/Tabs/Hold").Changed));
        Click("Form/Tabs/Hold");
        Click("Form/Tabs/Hold");
        Assert.Equal([false, true], [.. attack, .. hold]);

        Press(Key.Right);
        Press(Key.Space);
        Step(5);
        Assert.Equal([0, 0, 1], Root.Child("Form/Tabs")!.GetAllBelow<Toggle>().Select(tab => tab.Mark!.Tint.A));
    }

    [Fact]
    public void ASliderFollowsPointerKeysAndCodeAndReportsRealChangesOnly()
    {
        var slider = Find<Slider>("Form/Tempo");
        var values = Record(slider.Changed);
        Click(At("Form/Tempo/Track/Handle", 0.95f));
        // Pressing the handle off its centre takes hold of it there without moving the value.
        Assert.Empty(values);

        Drag(At("Form/Tempo/Track/Handle"), At("Form/Tempo/Track", 0.8f, 9));
        Press(Key.Left);
        (slider.Value, slider.Value, slider.Max) = (7.2f, float.NaN, 5);
        // The drag reports 5 to 8 and the key 7. Setting 7.2 rounds to the present 7 and NaN is
        // ignored, so neither reports; lowering Max to 5 pulls the value down to 5.
        Assert.Equal([5, 6, 7, 8, 7, 5], values);
        Assert.Equal(At("Form/Tempo/Track", 1), At("Form/Tempo/Track/Handle"));
    }

    [Fact]
    public void ADropdownChoosesByPointerOrKeysAndClosesWithoutSideEffects()
    {
        var dropdown = Find<Dropdown>("Form/Shape");
        var chosen = Record(dropdown.Changed);
        Click("Form/Shape");
        Click($"{Rows}/Item 3");
        Assert.Equal((false, "5-3-2 防守反击"), (dropdown.IsOpen, dropdown.Caption!.Text));

        Press(Key.Enter);
        for (int i = 0; i < 4; i++)
            Press(Key.Down);
        Press(Key.Enter);
        // Enter reopens the list at item 3, four steps down reach 7, and the second Enter takes
        // it.
        Assert.Equal([3, 7], chosen);

        Click("Form/Shape");
        Click("Form/Tabs/Hold");
        // The click outside only closes the list and does not reach Hold; Escape below is likewise
        // used up by the closing.
        Assert.False(dropdown.IsOpen || Find<Toggle>("Form/Tabs/Hold").IsOn);
        Click("Form/Shape");
        Press(Key.Escape);
        Assert.False(dropdown.IsOpen || Keyboard.WasReleased(Key.Escape));
    }

    [Fact]
    public void AShortListOpensUpwardsAtTheBottomOfTheScreen()
    {
        var dropdown = Root.Child("Form/Shape")!.Copy(Root, "Low").Get<Dropdown>()!;
        (dropdown.Rect.Anchor, dropdown.Options) = (Anchor.Bottom, ["a", "b"]);
        Click("Low");
        Assert.InRange(At("Low/Dropdown List", y: 0).Y - At("Low", y: 1).Y, 0, 10);
        Assert.InRange(Find<UiRect>("Low/Dropdown List").Height, 160, 200);
    }

    [Fact]
    public void ADraggedListGlidesOnAndClicksNoRow()
    {
        bool isClicked = false;
        Root.Child("Squad")!.GetAllBelow<Button>().ForEach(row => row.Clicked.Add(() => isClicked = true));
        Drag(At("Squad", y: 0.3f), At("Squad", y: 0.3f) + new Vector2(0, 60));
        float released = Squad.Content!.AnchoredPosition.Y;
        StepUntil(() => Squad.Velocity == Vector2.Zero);

        // One screen pixel is two canvas units, so a drag of 60 moves the content by 120, with
        // some room for the start of the glide.
        Assert.InRange(released, 120, 150);
        Assert.True(Squad.Content.AnchoredPosition.Y > released + 100);
        Assert.Equal(Squad.VerticalPosition, Squad.VerticalBar!.Value);
        Assert.False(isClicked);
    }

    [Theory]
    [InlineData(ScrollEdges.Clamped, 0, 0, 0)]
    [InlineData(ScrollEdges.Elastic, 50, 150, 0)]
    [InlineData(ScrollEdges.Free, 199, 201, 200)]
    public void PullingPastTheTop(ScrollEdges edges, float least, float most, float rest)
    {
        (Squad.Edges, Squad.HasInertia) = (edges, false);
        Drag(At("Squad"), At("Squad") - new Vector2(0, 100), letsGo: false);
        // The pull of 100 pixels is 200 units: Clamped gives none of it, Elastic a part that
        // springs back, and Free all of it for good.
        Assert.InRange(-Squad.Content!.AnchoredPosition.Y, least - 0.01f, most + 0.01f);
        LetGo();
        StepSeconds(1);
        Assert.Equal(rest, -Squad.Content.AnchoredPosition.Y, 0.01f);

        var moves = Record(Squad.Moved);
        Step(5);
        Assert.Empty(moves);
    }

    [Fact]
    public void TheWheelAndTheBarMoveTheListWithinItsEnds()
    {
        Inject.MouseMove(At("Squad"));
        Inject.Wheel(new(0, -2));
        StepSeconds(1);
        Assert.Equal(2 * Squad.WheelStep, Squad.Content!.AnchoredPosition.Y, 0.01f);
        Inject.Wheel(new(0, 50));
        for (int frame = 0; frame < 30; frame++)
        {
            Step();
            // Position 1 is the top and 0 the bottom; a wheel turn far past the top must not
            // overshoot in any frame.
            Assert.InRange(Squad.VerticalPosition, 0, 1.0001f);
        }

        // A script that rebinds the bar must not unlink it.
        Squad.VerticalBar!.Changed.Clear();
        Drag(At("Squad/Bar/Track/Handle"), At("Squad/Bar", y: -0.1f));
        Assert.Equal(0, Squad.VerticalPosition, 0.001f);

        Array.ForEach(Squad.Content.Object.Children[2..].ToArray(), row => row.Destroy());
        StepSeconds(1.5f);
        Assert.Equal(0, Squad.Content.AnchoredPosition.Y, 0.01f);
        // Two rows are shorter than the view, so there is nothing left to scroll and the bar
        // hides.
        Assert.False(Squad.VerticalBar.Object.IsActive);
    }
}
