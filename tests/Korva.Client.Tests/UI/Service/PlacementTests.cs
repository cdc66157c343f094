/*
 * Checks how UIHelper sizes, places, reparents, layers and reshapes objects, and how its
 * operations answer a missing target. The constructor opens one template, and its script leaves
 * box, row and rect as Lua globals that the later scripts of a test use. Most tests stay within
 * Lua; those that need a component of their own or a look at engine objects build them in C#
 * around the Run call. EnableWatcher serves the test that needs to know the state at the moment an
 * object is switched on.
 */
namespace Korva.Client.Tests.UI.Service;

public sealed class PlacementTests : ScriptedGame
{
    /// <summary>
    /// The positions and sizes here are what the expected numbers are worked out from. Cover comes
    /// last and is 200 by 200 around the middle, so it lies over Box at (10, 20) and takes its
    /// clicks.
    /// </summary>
    const string Boxes = """
        { "UiRect": "fill", "children": [
          { "name": "Box", "UiRect": { "at": [10, 20] }, "Picture": "Texture/UI/Brand/Ball", "Button": {} },
          { "name": "Row", "UiRect": { "at": [0, 400] }, "RowLayout": {}, "SizeFitter": { "width": true },
            "children": [{ "name": "A", "UiRect": {} }, { "name": "B", "UiRect": {} }] },
          { "name": "Grid", "UiRect": { "at": [0, -400] }, "GridLayout": { "cell": 50, "columns": 1 }, "SizeFitter": { "height": true },
            "children": [{ "name": "C", "UiRect": {} }, { "name": "D", "UiRect": {} }] },
          { "name": "Cover", "UiRect": { "size": 200 }, "Picture": {} }
        ] }
        """;

    /// <summary>
    /// The names are set without local on purpose: a local would end with this script, while a
    /// global is still there in the next Run.
    /// </summary>
    public PlacementTests() : base(("Prefabs/UI/Test/Boxes.template", Boxes)) =>
        Run("open('Test/Boxes') wait() box, row = find('Box'), find('Row') rect = box.Transform");

    /// <summary>
    /// With anchors from 0 to 1 across, the width is what the offsets leave of the parent: 1080 -
    /// 40 - 40 = 1000.
    /// </summary>
    [Fact]
    public void RectanglesResizeAboutTheirPivotUnderAnyAnchors()
    {
        // The pivot (0, 1) holds the top left corner still, so the left offset stays 40 and the
        // top stays 50. The right edge moves to 40 + 200 = 240, which is -840 from 1080. From 200
        // by 50, mode 1 keeps the width, mode 2 keeps the height and mode 3 leaves both; the size
        // is set anew in each round because a mode works from the present one. Cover's picture
        // names no texture and keeps its height.
        Run("""
        UIHelper.ChangeAnchors(box, 0, 0.5, 1, 0.5)
        UIHelper.SetPivot(box, Vector2(0, 1))
        UIHelper.ChangeOffset(box, 40, -50, -40, 50)
        expect({ UIHelper.GetObjWidth(box), UIHelper.GetObjHeight(box) }, { 1000, 100 })
        UIHelper.SetRectTrSize(rect, Vector2(200, 50))
        expect({ rect.OffsetMin, rect.OffsetMax }, { Vector2(40, 0), Vector2(-840, 50) })

        for mode, size in ipairs { { 200, 200 }, { 50, 50 }, { 200, 50 } } do
            UIHelper.SetRectTrSize(rect, Vector2(200, 50))
            UIHelper.SetImageNativeRatio(get(box, "Picture"), mode)
            expect({ UIHelper.GetObjWidth(box), UIHelper.GetObjHeight(box) }, size)
        end
        UIHelper.SetImageNativeRatio(get("Cover", "Picture"), 1)
        expect(UIHelper.GetObjHeight(find("Cover")), 200)
        UIHelper.SetObjWidth(find("Cover"), 70)
        UIHelper.SetObjHeight(find("Cover"), 80)
        expect(find("Cover").Transform.SizeDelta, Vector2(70, 80))
        """);
        // This static field must still equal the size that mode 2 gave, although the script has
        // set other sizes since.
        Assert.Equal(new Vector2(50, 50), Korva.Client.UI.UIHelper.v2ComTmp);
    }

    /// <summary>
    /// SetParent keeps the place on screen, so the box at x 10 under a cover at x 100 gets the
    /// local x -90. Moved onto the row at (0, 400) and shifted by (1, 2), it is at (-99, 402). Made
    /// is the row's fourth child after A, B and the box, hence index 3, and asking for the same
    /// name again returns the same object. The three reorderings give Made, Box, A, B and then
    /// Made, Box, B, A. Switching the children off leaves the row itself on.
    /// </summary>
    [Fact]
    public void ObjectsChangeParentOrderAndPlace() => Run("""
        local cover, place = find("Cover"), rect.Position
        UIHelper.SetLocalPosition(cover, Vector3(100, 0, 0))
        UIHelper.SetParent(box, cover)
        expect({ rect.Position, rect.LocalPosition }, { place, Vector3(-90, 20, 0) }, 0.01)
        UIHelper.SetTargetPosByOther(box, row)
        UIHelper.SetLocalPositionOffset(box, 1, 2)
        expect(rect.LocalPosition, Vector3(-99, 402, 0), 0.01)
        UIHelper.SetGuideParent(box, row)
        expect({ rect.OffsetMin, rect.OffsetMax, rect.AnchorMax }, { Vector2(0, 0), Vector2(0, 0), Vector2(1, 1) })

        local made = UIHelper.CreateEmptyGameObject("Made", row)
        expect({ UIHelper.CreateEmptyGameObject("Made", row), made.Transform.LocalScale, made.SiblingIndex }, { made, Vector3(1, 1, 1), 3 })
        UIHelper.PutObjInHead(made)
        UIHelper.PutObjInIndex(box, 1)
        UIHelper.PutObjIntTail(find("A"))
        expect({ made.SiblingIndex, box.SiblingIndex, find("A").SiblingIndex }, { 0, 1, 3 })

        UIHelper.SetRotation(cover, Vector3(0, 0, 30))
        UIHelper.SetLocalScaleValue(cover, 2, 3, 1)
        UIHelper.SetTransform(made, cover.Transform)
        expect({ made.Transform.LocalEuler.z, UIHelper.GetLocalScale(made) }, { 30, Vector3(2, 3, 1) })
        expect(made.Transform.SizeDelta, Vector2(200, 200))
        UIHelper.SetUILayer(row, "Default")
        UIHelper.SetActiveAllChildern(row, false)
        expect({ box.Layer, UIHelper.IsActive(box), UIHelper.IsActive(row) }, { 0, false, true })
        """);

    /// <summary>
    /// The row is as wide as its padding and children: 1 + 2 + 100 + 100 = 203, and 153 once A is
    /// 50 wide. The grid has one column, so its height is two cells and one vertical gap, 50 + 7 +
    /// 50 = 107, and the 3 plays no part. No wait() stands between change and check, so a layout
    /// left for the next frame would fail.
    /// </summary>
    [Fact]
    public void LayoutsAreRebuiltAtOnceOnRequest() => Run("""
        UIHelper.SetLayoutPadding(row, 1, 2, 30, 40)
        UIHelper.updatePanelLayout(row)
        expect(UIHelper.GetObjWidth(row), 203)
        UIHelper.SetObjWidth(find("A"), 50)
        UIHelper.SetSizeFitter(row)
        expect(UIHelper.GetObjWidth(row), 153)
        UIHelper.SetLayoutSpacing(find("Grid"), 3, 7)
        UIHelper.UpdateLayoutImmediate(find("Grid"))
        expect(UIHelper.GetObjHeight(find("Grid")), 107)
        """);

    /// <summary>What wakes as the object comes on again sees it as it has become.</summary>
    [Fact]
    public void AFittedObjectOrAPolygonIsSwitchedOffAndOnOnceItHasChanged()
    {
        // Adding the watcher counts as its first enable, which is why the expected count below is
        // 2 and not 1.
        var (row, polygon) = (Find("Row").Add<EnableWatcher>(), new SceneObject("Polygon", Find("Box").Parent));
        // Six zeros to begin with, so a distance of 1 seen on enabling can only come from the
        // script's change.
        polygon.Add<PolygonGraph>().Distances = new float[6];
        var graph = polygon.Add<EnableWatcher>();
        Run("""
            UIHelper.SetObjWidth(find("A"), 50)
            UIHelper.SetSizeFitter(row)
            UIHelper.SetPolygon6Value(find("Polygon"), 1.4, 0.5, 1, 1, 1, 1)
            """);
        // 150 is A's new 50 plus B's 100. A row switched on before its layout was rebuilt would
        // have noted another width.
        Assert.Equal((2, 150f), (row.Enables, row.WidthOnEnable));
        // The 1.4 passed in is held to 1, and the watcher already sees that value when the polygon
        // comes on again.
        Assert.Equal((2, 1f, 1f), (graph.Enables, graph.Get<PolygonGraph>()!.Distances[0], graph.DistanceOnEnable));
    }

    /// <summary>
    /// isClickable compares the count before and after its own click, so earlier clicks do not
    /// matter. The cover blocks the box until the box has a canvas of order 900, or until the
    /// cover's group stops blocking. A box without a canvas reports -1. Setting an order on it logs
    /// an error that names it, yet the order becomes 5.
    /// </summary>
    [Fact]
    public void CanvasesAndGroupsDecideWhoGetsTheClick() => Run("""
        local onClick, clicks = recorder()
        local function isClickable()
            local before = #clicks
            click(box)
            return #clicks > before
        end
        UIHelper.SetButtonClickEvent(box, onClick)
        expect({ isClickable(), UIHelper.GetSortingOrderOfCanvas(box) }, { false, -1 })
        UIHelper.SetCanvas(box, 900)
        expect({ isClickable(), UIHelper.GetSortingOrderOfCanvas(box) }, { true, 900 })
        UIHelper.RemoveCanvas(box)
        expect(isClickable(), false)
        UIHelper.SetCanvasGroupBlocksRaycasts(find("Cover"), false)
        expect(isClickable(), true)
        UIHelper.SetSortingOrderOfCanvas(box, 5)
        expect({ takeErrors(), isClickable(), UIHelper.GetSortingOrderOfCanvas(box) }, { "Box", false, 5 })
        """);

    [Fact]
    public void AMeshIsReshapedWithoutTouchingThoseThatShareIt()
    {
        // One mesh with the four corners of a rectangle, which the renderer is handed and the test
        // keeps a reference to.
        var shared = new Mesh();
        shared.AddRect(new(0, 0, 1, 1), Quads.WholeTexture, Color.White);
        var renderer = new SceneObject("Zone").Add(new MeshRenderer { Mesh = shared });
        // DrawSquare gets a single point and has to fail; the triangle drawn before must survive
        // that.
        Run("""
            UIHelper.DrawTriangle(find("Zone"), { Vector3(0, 0, 0), Vector3(0, 0, 5), Vector3(5, 0, 5) })
            assert(not pcall(UIHelper.DrawSquare, find("Zone"), { Vector3(0, 0, 0) }))
            """);
        Assert.Equal([0, 1, 2], renderer.Mesh!.Indices);
        var corner = renderer.Mesh.Vertices[2];
        // The third vertex is the third point given, with the texture corner (1, 1). Four vertices
        // in the shared mesh show that the triangle went into a mesh of the renderer's own.
        Assert.Equal((new(5, 0, 5), Vector2.One, 4), (corner.Position, corner.Uv, shared.Vertices.Count));
    }

    /// <summary>
    /// Halfway along, the weights are 1/4, 1/2 and 1/4, so x is 10 / 2 + 20 / 4 = 10 and y is 20 /
    /// 2 = 10. Four points stand at 1/4, 2/4, 3/4 and 1 of the way: index 1 is that middle and
    /// index 3 the finish. Counts of 0 and below give an empty list, while a huge one is refused
    /// with an error.
    /// </summary>
    [Fact]
    public void ACurveIsCutIntoPointsWithoutItsStartAndWithinReason() => Run("""
        local start, control, finish = Vector3(0, 0, 0), Vector3(10, 20, 0), Vector3(20, 0, 0)
        local middle = UIHelper.CalculateCubicBezierPoint(0.5, start, control, finish)
        local points = UIHelper.GetBeizerList(start, control, finish, 4)
        expect({ middle.x, middle.y, points.Count, points[1].x, points[1].y, points[3].x, points[3].y }, { 10, 10, 4, 10, 10, 20, 0 })
        expect({ UIHelper.GetBeizerList(start, control, finish, 0).Count, UIHelper.GetBeizerList(start, control, finish, -3).Count }, { 0, 0 })
        expectError("at most", UIHelper.GetBeizerList, start, control, finish, 2 ^ 31 - 1)
        """);

    /// <summary>
    /// A rule's first flag says whether the call succeeds on nil and on a destroyed object, its
    /// second whether it does on an object that lacks the component. The assert on the name runs
    /// before pcall, so a misspelt operation fails the test instead of passing for a refusal. The
    /// parentheses around pcall drop its error message, which would otherwise add an element to the
    /// compared list. pairs has no fixed order, so a new entry must not depend on what another has
    /// left on the plain object.
    /// </summary>
    [Fact]
    public void EachOperationHasItsOwnAnswerToAMissingTarget() => Run("""
        local ignored, needsControl, needsObject, needsBoth = { true, true }, { true, false }, { false, true }, { false, false }
        local f, plain = recorder(), find("A")
        local rules = {
            [ignored] = {
                SetToggleEvent = { f }, SetButtonClickEvent = { f }, BindButtonExEvent = { 1, true, f }, RegisterDropCallback = { f },
                SetLabelText = { "a" }, SetOutlineColor = { "FFFFFFFF" }, SetSliderValueAnim = { 1, 1, f, f },
                SetPolygon4Value = { 1, 1, 1, 1 },
                AddButtonClickEvent = { 0 }, PlayAnimationByName = { "a" }, SetTextValueRolling = { 0, 1, 1 }, YoYoScalePlay = {},
                SetImagesColorGray = {}, SetScrollbarValueMoving = { 1, 1 }, SetAnimationOnHide = { f }, RemoveCanvas = {},
            },
            [needsControl] = {
                SetColor = { "FFFFFFFF" }, SetNativeSize = {}, SetRawImage = { "a" }, GetScrollbarValue = {}, SetScrollbarValue = { 1 },
                SetScrollViewBarValue = { 1 }, GetScrollViewBarValue = {}, SetScrollViewBarValueAnim = { 1, 1, 1 }, DrawSquare = { {} },
            },
            [needsObject] = {
                RegisterClickEvent = { f }, RegisterPointClickEvent = { f }, SetDragEnabled = { true }, SetImageAlpha = { 1 },
                SetButtonImage = { "a" }, SetUIShadowColor = { "FFFFFFFF" }, SetImagesGray = {}, PutObjInHead = {}, RemoveCanvasGroup = {},
                SetCanvasGroupAlpha = { 1 }, AnimatorReplay = {}, MoveLocalX = { 1, 1, f },
            },
            [needsBoth] = { GetToggleIsOn = {}, RegisterScrollBarEvent = { f }, RegisterTwirlAnimationOnUpdate = { f } },
        }
        box:Destroy()
        wait()
        for rule, operations in pairs(rules) do
            for name, arguments in pairs(operations) do
                local function succeeds(target) return (pcall(assert(UIHelper[name], name), target, unpack(arguments))) end
                expect({ name, succeeds(nil), succeeds(box), succeeds(plain) }, { name, rule[1], rule[1], rule[2] })
            end
        end
        expect({ UIHelper.GetScrollViewBarValue(nil), UIHelper.GetObjWidth(nil), UIHelper.GetLocalScale(nil) }, { -1, 0, Vector3(0, 0, 0) })
        """);

    /// <summary>Counts the times that its object comes on, and notes its width and first corner then.</summary>
    sealed class EnableWatcher : Component
    {
        public int Enables;
        /// <summary>
        /// These keep the values of the latest enable, since each one overwrites them.
        /// </summary>
        public float WidthOnEnable, DistanceOnEnable;

        protected override void OnEnable()
        {
            Enables++;
            WidthOnEnable = UiRect.Of(Object).Size.X;
            // The row has no polygon, so the distance falls back to 0 there.
            DistanceOnEnable = Get<PolygonGraph>()?.Distances[0] ?? 0;
        }
    }
}
