/*
 * Checks what a match draws over its footballers: skill banners, chances, names, buff icons,
 * trails and labels that face a target. Most tests call MatchHub for footballer 11 and then look
 * below "opponent1" in the scene; 12 goes with "opponent2" in the same way. Calls on the hub are
 * followed by Step or Pass before the picture is judged, since overlays change with frames and
 * time. The two tests about crowded names project the drawn text to the screen and compare
 * rectangles there.
 */
using System.Numerics;
using Korva.Client.Match.View;
using Korva.Display;

namespace Korva.Client.Tests.Match;

public sealed class PlayerOverlayTests : MatchGame
{
    const string NameLabel = "PlayerName/Skills/PlayerSkill/Name", Sheet = "Skill/Group/Sheet/";

    static MatchHub Hub => MatchHub.GetInstance()!;

    [Fact]
    public void AMatchShowsEachKindOfOverlayAndOneRingAtATime()
    {
        var footballers = Find("Footballers").Children.ToArray();
        // A path leaves the list once it has been active on any footballer, so the overlays need
        // not show together. The buff icon may be missing at first, and a missing child simply
        // counts as unseen.
        List<string> unseen = ["FX/Choose", NameLabel, Sheet + "Slot1/PlayerSkill", "PlayerName/Buffs/Sheet/Row/BuffIcon"];
        Run("start()");
        Watch(() =>
        {
            // Asserted each time the condition is evaluated, not just at the end, so two rings lit
            // at once fail the test even if one soon goes out.
            Assert.InRange(footballers.Count(one => one.Child("FX/Choose")!.IsActive), 0, 1);
            unseen.RemoveAll(path => footballers.Any(one => one.Child(path) is { IsActive: true }));
            return unseen is [];
        });
    }

    [Fact]
    public void BannersStackAndHideThemselves()
    {
        GameController.Awake();
        Cast("1003");
        Cast("1007");
        Pass(0.2f);
        Assert.Equal(["Cannonball", "Whipped Cross"],
            [Shown(Sheet + "Slot1/PlayerSkill/Name"), Shown(Sheet + "Slot2/PlayerSkill/Name")]);
        Assert.True(Part(Sheet + "Slot1/PlayerSkill/Bg_3").IsActive && !Part(Sheet + "Slot2/PlayerSkill/Bg_3").IsActive);

        // By now 1.7 s have passed since the first two casts and both banners are gone. That is
        // why the third cast lands in Slot1 again instead of being stacked below them.
        Pass(1.5f);
        Cast("1009");
        Pass(0.2f);
        Assert.Equal(["Slalom", ""], [Shown(Sheet + "Slot1/PlayerSkill/Name"), Shown(Sheet + "Slot2/PlayerSkill/Name")]);

        static void Cast(string id) => Hub.CastSkill(11, default(PlayerSkill) with { SkillId = id });
    }

    [Fact]
    public void ABannerGroupWithoutSlotsShowsNothingAndSaysSoOnce()
    {
        GameController.Awake();
        // With the list of slots emptied, neither cast has a place to go. There are two casts so
        // that Assert.Single can tell one warning in all from one per cast.
        Part("Skill").Get<SkillCastController>()!.transFormList.Clear();
        Hub.CastSkill(11, default(PlayerSkill) with { SkillId = "1003" });
        Hub.CastSkill(11, default(PlayerSkill) with { SkillId = "1007" });
        Pass(0.2f);
        Assert.Single(Lines, line => line is { Level: LogLevel.Warning, Text: var text } && text.Contains("no slots for skill banners"));
    }

    /// <summary>
    /// The upper colour boundary is pinned from both sides: 80 is still white and 81 is green. The
    /// type picks the word before the number. In each round the chance covers the name at 0.5 s,
    /// the name is back at 1.7 s, and it is gone too at 2.9 s, which leaves a clean start for the
    /// next case.
    /// </summary>
    [Fact]
    public void AChanceStandsInForTheName()
    {
        (int Chance, int Type, string Text, Color Color)[] cases =
            [(19, 1, "传球19%", new(1, 0, 0)), (80, 2, "带球80%", Color.White), (81, 3, "射门81%", new(0, 1, 0))];
        foreach (var (chance, type, text, color) in cases)
        {
            Hub.DisplayName(11, "Ann", islong: false);
            Hub.CastProbability(11, new(0, 11, chance, type));
            Pass(0.5f);
            Assert.Equal((text, color, ""), (Shown(Sheet + "Chance"), Part(Sheet + "Chance").Get<Label>()!.Color, Shown(NameLabel)));
            Pass(1.2f);
            Assert.Equal(("", "Ann"), (Shown(Sheet + "Chance"), Shown(NameLabel)));
            Pass(1.2f);
            Assert.Equal("", Shown(NameLabel));
        }
    }

    /// <summary>
    /// The second row makes a name of 255 + 4 = 259 units. Its first emoji takes the indexes 255
    /// and 256, so a cut at 256 would part it, and 255 units remain.
    /// </summary>
    [Theory]
    [InlineData(1 << 20, 'x', 256)]
    [InlineData(255, '球', 255)]
    public void ANameLongerThanALabelShowsIsCutWhereItIsDrawn(int length, char letter, int shown)
    {
        // A pair of UTF-16 units that straddles the cut is left out whole.
        string name = new string(letter, length) + (letter == '球' ? "😀😀" : "");
        Hub.DisplayName(11, name, islong: false);
        Step();
        Assert.Equal(name[..shown], Part(NameLabel).Get<Label>()!.Text);
    }

    [Fact]
    public void ABuffHasOneIconUntilItEndsOrAMatchStarts()
    {
        var (row, buff) = (Part("PlayerName/Buffs/Sheet/Row"), default(PlayerBuff) with { BuffId = 5, BuffType = 1, Count = 1 });
        foreach (var started in
            (PlayerBuff[])[buff, buff with { Count = 3 }, buff with { BuffId = 6, Count = 0 }, buff with { BuffId = 7, BuffType = 0 }])
            Hub.AddBuff(11, started);
        // Four calls leave two icons: the repeated id 5 updates its icon from 1 to 3, id 6 has an
        // icon but no number because its count is 0, and id 7 gets none because its type is 0.
        Assert.Equal(["3", ""], row.GetAllBelow<Label>().Select(count => count.Text));

        // The record passed here still has Count 1 while the icon shows 3, so the removal must not
        // depend on the count.
        Hub.RemoveBuff(11, buff);
        Step();
        Assert.Equal(1, row.ChildCount);

        // Buff 6 was never removed by hand, so it is the start of the match that has to empty the
        // row.
        Run("start() MatchManager.PauseMatch()");
        Step();
        Assert.Equal(0, row.ChildCount);
    }

    [Fact]
    public void ATrailEndsByItselfAndLeavesNothingBehind()
    {
        Hub.ShadowEffect(11, true);
        Pass(0.5f);
        var ghost = Stage.Find<GhostItem>()!.meshRenderer!;
        // Taken while the ghost exists, because it cannot be found any more when they are checked.
        // They are resources of their own: the ghost's disappearance alone would not prove that
        // they were released.
        var (mesh, material) = (ghost.Mesh!, ghost.Material!);
        Assert.NotSame(material.Shader, Part("body").Get<Renderer>()!.Material!.Shader);

        Pass(7);
        Assert.Null(Stage.Find<GhostItem>());
        Assert.True(mesh.IsDestroyed && material.IsDestroyed);
    }

    [Fact]
    public void ALookAtLabelGrowsWithDistanceAndThenHides()
    {
        var (target, scaled) = (new SceneObject("Target").Transform, new SceneObject("Scaled").Transform);
        new SceneObject("Label").Add(new LookAt { ScaleTarget = scaled }).SetTarget(target);
        // The order matters: the label is hidden at 15.01 and must come back at 15, which shows
        // both that hiding is reversible and that 15 itself is still within range. A null scale
        // stands for hidden.
        foreach (var (distance, scale) in ((float, float?)[])[(4, 1), (15.01f, null), (15, 2.5f)])
        {
            target.Position = Vector3.UnitX * distance;
            Step();
            Assert.Equal(scale, scaled.Object.IsActive ? scaled.LocalScale.X : null);
        }
    }

    [Fact]
    public void NamesInACrowdStandApartOnTheScreenAndGoBackAfterIt()
    {
        var camera = Hub.GetLookAtCamera()!;
        var ahead = (camera.Transform.Forward with { Y = 0 }).Normalized;
        var spot = (camera.Transform.Position + ahead * 12) with { Y = 0 };
        var (near, far) = (Find("opponent1"), Find("opponent2"));
        var (nearName, farName) = (near.Child(NameLabel)!.Get<Label>()!, far.Child(NameLabel)!.Get<Label>()!);
        // The resting place of the near name also serves as that of the far one below, so both
        // labels must have the same anchored position in their templates.
        var home = nearName.Rect.AnchoredPosition;
        (near.Transform.Position, far.Transform.Position) = (spot, spot + ahead * 0.15f + camera.Transform.Right * 0.4f);
        Hub.DisplayName(11, "Annika Lindqvist", islong: true);
        Hub.DisplayName(12, "Bea Hartigan", islong: true);
        Step();
        Step();
        // The near name keeps its place, so it is the far one that has to give way.
        Assert.Equal(home, nearName.Rect.AnchoredPosition);
        Assert.True(Apart(nearName, farName), "the names overlap");

        // Six units to the side there is nothing left to avoid, and one frame is enough for the
        // name to return.
        far.Transform.Position = spot + camera.Transform.Right * 6;
        Step();
        Assert.Equal(home, farName.Rect.AnchoredPosition);

        bool Apart(Label a, Label b) => Box(a).Intersect(Box(b)).IsEmpty;

        Rect Box(Label label)
        {
            // Measured by the text and not by the label's rectangle, whose size need not match
            // what is drawn in it.
            var half = new Vector2(label.PreferredWidth, label.PreferredHeight) / 2;
            var (center, rect) = (label.Rect.Area.Center, label.Rect);
            return Rect.Between(Seen(center - half), Seen(center + half));

            Vector2 Seen(Vector2 local) => camera.WorldToScreen(rect.PointToWorld(new(local, 0))).XY;
        }
    }

    /// <summary>Two footballers one behind the other, as in a crowded box: the far one's name would fall on what the near one shows.</summary>
    [Theory]
    [InlineData("chance")]
    [InlineData("banner")]
    [InlineData("name")]
    public void ANameStandsLegiblyOverItsOwnFootballerAndClearOfWhatOthersShow(string shownByNear)
    {
        var camera = Hub.GetLookAtCamera()!;
        var ahead = (camera.Transform.Forward with { Y = 0 }).Normalized;
        var spot = (camera.Transform.Position + ahead * 30) with { Y = 0 };
        var (near, far) = (Find("opponent1"), Find("opponent2"));
        (near.Transform.Position, far.Transform.Position) = (spot, spot + ahead * 2.5f + camera.Transform.Right * 0.3f);
        GameController.Awake();
        if (shownByNear == "chance")
            Hub.CastProbability(11, new(0, 11, 45, 3));
        else if (shownByNear == "banner")
            Hub.CastSkill(11, default(PlayerSkill) with { SkillId = "1003" });
        else
            Hub.DisplayName(11, "Annika Lindqvist", islong: true);
        Hub.DisplayName(12, "Bea Hartigan", islong: true);
        Pass(0.3f);

        // The banner is measured by its whole rectangle, background included, while a chance or a
        // name counts only as far as its text reaches.
        var obstacle = shownByNear switch
        {
            "chance" => Box(near.Child(Sheet + "Chance")!.Get<Label>()!),
            "banner" => Box(near.Child(Sheet + "Slot1/PlayerSkill")!.Get<UiRect>()!),
            _ => Box(near.Child(NameLabel)!.Get<Label>()!),
        };
        var name = Box(far.Child(NameLabel)!.Get<Label>()!);
        var (head, feet) = (Seen(far.Transform.Position + 1.8f * Vector3.UnitY), Seen(far.Transform.Position));
        Assert.True(obstacle.Intersect(name).IsEmpty, $"The name at {name} falls on the {shownByNear} at {obstacle}.");
        // Screen Y grows upwards here, so name.Y is the lower edge. It may dip 2 pixels below the
        // point 1.8 above his feet, and the name must span the column in which he stands.
        Assert.True(name.Y >= head.Y - 2 && name.X < feet.X && feet.X < name.Right, $"The name at {name} is not over his head at {head}.");
        // From line to line, so that its capitals are some 13 pixels high at 540 x 960.
        Assert.True(name.Height >= 18, $"The name is {name.Height} pixels high.");

        Rect Box(Component part)
        {
            var rect = part.Get<UiRect>()!;
            var half = (part is Label label ? new Vector2(label.PreferredWidth, label.PreferredHeight) : rect.Area.Size) / 2;
            var center = rect.Area.Center;
            return Rect.Between(Seen(rect.PointToWorld(new(center - half, 0))), Seen(rect.PointToWorld(new(center + half, 0))));
        }

        Vector2 Seen(Vector3 point) => camera.WorldToScreen(point).XY;
    }

    static SceneObject Part(string path) => Find("opponent1").Child(path)!;

    /// <summary>
    /// An inactive object reads as "", so a hidden label and an empty one look the same to the
    /// tests.
    /// </summary>
    static string Shown(string path) => Part(path) is { IsActive: true } label ? label.Get<Label>()!.Text : "";

    /// <summary>
    /// Steps whole frames until the game time is reached, so it may overshoot by part of a frame.
    /// Time must be running, as nothing else ends the loop.
    /// </summary>
    void Pass(float seconds)
    {
        for (float end = Time.Now + seconds; Time.Now < end;)
            Step();
    }
}
